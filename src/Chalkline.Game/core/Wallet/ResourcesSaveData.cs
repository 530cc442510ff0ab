namespace Zorvane.Modules.GameResources;

/// <summary>The stored wallet.</summary>
[Serializable]
public sealed class ResourcesSaveData : RootSaveData
{
    /// <summary>Null until the wallet first saves.</summary>
    public SerializableDictionary<ResourceType, int>? resources;

    public override bool IsUsable() => resources is null || resources.IsWhole();
}
