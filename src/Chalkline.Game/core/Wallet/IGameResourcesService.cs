namespace Zorvane.Modules.GameResources;

/// <summary>The wallet. Every change is saved, then announced on the signal bus.</summary>
public interface IGameResourcesService
{
    void Initialize();

    int GetCount(ResourceType type);

    /// <summary>A copy of the wallet.</summary>
    Dictionary<ResourceType, int> GetAllResources();

    void AddResource(ResourceType type, int count);

    bool IsEnough(ResourceType type, int count);

    /// <summary>Never takes the balance below 0.</summary>
    void RemoveResource(ResourceType type, int count);

    /// <summary>Empties the wallet in memory only.</summary>
    void ClearResources();
}

/// <summary>One amount has changed. <paramref name="ChangeAmount"/> is what was asked for, positive for a removal too.</summary>
public readonly record struct ResourceUpdateSignal(ResourceType ResourceType, int ChangeAmount, int TotalAfterChange);

/// <summary>The whole wallet was loaded or cleared.</summary>
public readonly record struct AllResourcesUpdateSignal(Dictionary<ResourceType, int> ResourcesValues);
