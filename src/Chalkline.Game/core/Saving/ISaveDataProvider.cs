namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>Holds the live record of each id.</summary>
public interface ISaveDataProvider
{
    IReadOnlyDictionary<string, RootSaveData> AllData { get; }

    void SetData<T>(T data, string id) where T : RootSaveData;

    RootSaveData? GetData(string id);
}
