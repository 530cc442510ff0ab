namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>The player's stored state. An owner takes its live record, changes it and saves that id at once.</summary>
public interface ISaveLoadSystem
{
    /// <summary>Writes the record's file. If that fails, the record stays unsaved until a later write of it succeeds.</summary>
    void Save<T>(string id) where T : RootSaveData;

    /// <summary>Whether the last write of some record failed, so that what the player sees is not all on disk.</summary>
    bool HasUnsavedRecords { get; }

    /// <summary>Raised when a write fails while every record was on disk.</summary>
    GameEvent OnSavingFailed { get; }

    /// <summary>Writes again each record whose last write failed, and says whether every record is on disk now.</summary>
    bool SaveUnsaved();

    void SaveAll();

    /// <summary>The same object on every call. Null only before <see cref="Load"/>, or for a wrong id or type.</summary>
    T? GetData<T>(string id) where T : RootSaveData;

    /// <summary>Reads every registered id. One whose file is missing or unusable gets its default record.</summary>
    void Load();

    void ClearData<T>(string id) where T : RootSaveData, new();

    void ClearAll();
}
