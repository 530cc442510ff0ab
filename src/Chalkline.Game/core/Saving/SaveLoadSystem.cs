namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>One file for each save id. A file that could not be read is never overwritten: it is set aside first.</summary>
public sealed class SaveLoadSystem(
    IDataRegister dataRegister,
    IDataFormatter formatter,
    IDataFileStreamer fileStreamer,
    IFilePathProvider filePathProvider,
    ISaveDataProvider dataProvider) : ISaveLoadSystem
{
    private readonly HashSet<string> _idsToSetAside = [];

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
        if (GetData<T>(id) is { } record)
            Write(id, record);
    }

    public void SaveAll()
    {
        foreach (var (id, record) in dataProvider.AllData)
            Write(id, record);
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
            return record?.IsUsable() != false ? record : throw new SaveFileException("Its values cannot be used.");
        }
        catch (SaveFileException error)
        {
            Log.Error($"SaveLoadSystem: '{id}' cannot be loaded and starts from its defaults. {error.Message}");
            if (!fileStreamer.TrySetAside(PathOf(id)))
                _idsToSetAside.Add(id);
            return null;
        }
    }

    private void Write(string id, RootSaveData record)
    {
        if (_idsToSetAside.Contains(id) && !fileStreamer.TrySetAside(PathOf(id)))
            return;

        _idsToSetAside.Remove(id);
        fileStreamer.Write(PathOf(id), formatter.Serialize(record));
    }

    private string PathOf(string id) => filePathProvider.GetFilePath(id, formatter.FileExtension);
}
