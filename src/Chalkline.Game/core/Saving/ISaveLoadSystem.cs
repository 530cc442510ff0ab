namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>The player's stored state. An owner takes its live record, changes it and saves that id at once.</summary>
public interface ISaveLoadSystem
{
    void Save<T>(string id) where T : RootSaveData;

    void SaveAll();

    /// <summary>The same object on every call. Null only before <see cref="Load"/>, or for a wrong id or type.</summary>
    T? GetData<T>(string id) where T : RootSaveData;

    /// <summary>Reads every registered id. One whose file is missing or unusable gets its default record.</summary>
    void Load();

    void ClearData<T>(string id) where T : RootSaveData, new();

    void ClearAll();
}
