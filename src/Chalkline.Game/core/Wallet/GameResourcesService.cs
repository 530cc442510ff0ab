/*
 * Holds the balances in memory and writes them to a save record when they change. Initialize has
 * to come first: it loads the stored balances or seeds a new wallet, and a change made before it
 * would save over the stored ones. Adding and removing both work out a new total and hand it to
 * Change.
 */
namespace Zorvane.Modules.GameResources;

/// <inheritdoc/>
public sealed class GameResourcesService(ISaveLoadSystem saveLoadSystem, SignalBus signalBus) : IGameResourcesService
{
    private const int StartingGems = 25;

    private Dictionary<ResourceType, int> _resources = [];

    private ResourcesSaveData Record => saveLoadSystem.Require<ResourcesSaveData>(SaveDataIds.RESOURCES);

    public void Initialize()
    {
        if (Record.resources is { } stored)
        {
            _resources = stored.GetDictionary();
        }
        else
        {
            _resources = new() { [ResourceType.Coins] = 0, [ResourceType.Gems] = StartingGems };
            // Saved at once, so that the next start loads this wallet instead of seeding it again.
            Save();
        }

        signalBus.Fire(new AllResourcesUpdateSignal(GetAllResources()));
    }

    /// <summary>
    /// A type without an entry counts as 0, so adding to it needs no setup.
    /// </summary>
    public int GetCount(ResourceType type) => _resources.GetValueOrDefault(type);

    /// <summary>
    /// A new dictionary, so a signal's receiver can edit it without touching the balances.
    /// </summary>
    public Dictionary<ResourceType, int> GetAllResources() => new(_resources);

    public bool IsEnough(ResourceType type, int count) => GetCount(type) >= count;

    public void AddResource(ResourceType type, int count) => Change(type, count, GetCount(type) + count);

    /// <summary>
    /// With 25 held, removing 10 leaves 15, and removing 30 leaves 0 instead of -5.
    /// </summary>
    public void RemoveResource(ResourceType type, int count) => Change(type, count, IsEnough(type, count) ? GetCount(type) - count : 0);

    public void ClearResources()
    {
        _resources.Clear();
        signalBus.Fire(new AllResourcesUpdateSignal(GetAllResources()));
    }

    private void Change(ResourceType type, int count, int total)
    {
        _resources[type] = total;
        Save();
        signalBus.Fire(new ResourceUpdateSignal(type, count, total));
    }

    private void Save()
    {
        Record.resources = new(_resources);
        saveLoadSystem.Save<ResourcesSaveData>(SaveDataIds.RESOURCES);
    }
}
