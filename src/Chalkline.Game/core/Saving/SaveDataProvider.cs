/*
 * Holds the live records in memory by id, so that SaveLoadSystem writes the same instance that its
 * callers changed.
 */
namespace Zorvane.Modules.SaveLoadSystem;

/// <inheritdoc/>
public sealed class SaveDataProvider : ISaveDataProvider
{
    private readonly Dictionary<string, RootSaveData> _records = [];

    public IReadOnlyDictionary<string, RootSaveData> AllData => _records;

    /// <summary>
    /// Replaces any record under that id; references to the old one go stale.
    /// </summary>
    public void SetData<T>(T data, string id) where T : RootSaveData => _records[id] = data;

    public RootSaveData? GetData(string id) => _records.GetValueOrDefault(id);
}
