namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>
/// One file for each save id. A file that could not be read is never overwritten: it is set aside first. A record whose write
/// failed stays unsaved, and is written again after the next write that succeeds, or whenever <see cref="SaveUnsaved"/> is asked.
/// </summary>
public sealed class SaveLoadSystem(
    IDataRegister dataRegister,
    IDataFormatter formatter,
    IDataFileStreamer fileStreamer,
    IFilePathProvider filePathProvider,
    ISaveDataProvider dataProvider) : ISaveLoadSystem
{
    private readonly HashSet<string> _idsToSetAside = [];
    private readonly List<string> _unsaved = [];

    public bool HasUnsavedRecords => _unsaved.Count > 0;

    public GameEvent OnSavingFailed { get; } = new();

    public void Load()
    {
        foreach (var (id, fresh) in dataRegister.RegisterData())
            dataProvider.SetData(Read(id, fresh.GetType()) ?? fresh, id);
    }

    public T? GetData<T>(string id) where T : RootSaveData
    {
        var record = dataProvider.GetData(id);
        if (record is null)
            Log.Warning($"Data of type '{id}' not found in the provider.");
        return record as T;
    }

    public void Save<T>(string id) where T : RootSaveData
    {
        if (GetData<T>(id) is { } record && Write(id, record))
            SaveUnsaved();
    }

    public void SaveAll()
    {
        foreach (var (id, record) in dataProvider.AllData)
            Write(id, record);
    }

    // One that fails again ends the round: the folder that refused it would refuse the rest too, and each would say so.
    public bool SaveUnsaved()
    {
        while (_unsaved.Count > 0)
        {
            if (dataProvider.GetData(_unsaved[0]) is not { } record)
                _unsaved.RemoveAt(0);
            else if (!Write(_unsaved[0], record))
                return false;
        }

        return true;
    }

    public void ClearData<T>(string id) where T : RootSaveData, new() => Replace(id, dataRegister.RegisterData<T>());

    public void ClearAll()
    {
        foreach (var (id, fresh) in dataRegister.RegisterData())
            Replace(id, fresh);
    }

    private void Replace(string id, RootSaveData record)
    {
        dataProvider.SetData(record, id);
        Write(id, record);
    }

    private RootSaveData? Read(string id, Type type)
    {
        try
        {
            var record = (RootSaveData?)formatter.Deserialize(fileStreamer.Read(PathOf(id)), type);
            if (record?.IsUsable() == false)
                throw new SaveFileException("Its values cannot be used.");
            record?.Mend();
            return record;
        }
        catch (SaveFileException error)
        {
            Log.Error($"SaveLoadSystem: '{id}' cannot be loaded and starts from its defaults. {error.Message}");
            if (!fileStreamer.TrySetAside(PathOf(id)))
                _idsToSetAside.Add(id);
            return null;
        }
    }

    /// <summary>Whether the record is on disk now.</summary>
    private bool Write(string id, RootSaveData record)
    {
        var isWritten = TryToWrite(id, record);
        if (isWritten)
        {
            _unsaved.Remove(id);
        }
        else if (!_unsaved.Contains(id))
        {
            _unsaved.Add(id);
            if (_unsaved.Count == 1)
                OnSavingFailed.Raise();
        }

        return isWritten;
    }

    private bool TryToWrite(string id, RootSaveData record)
    {
        if (_idsToSetAside.Contains(id) && !fileStreamer.TrySetAside(PathOf(id)))
            return false;

        _idsToSetAside.Remove(id);
        return fileStreamer.Write(PathOf(id), formatter.Serialize(record));
    }

    private string PathOf(string id) => filePathProvider.GetFilePath(id, formatter.FileExtension);
}
