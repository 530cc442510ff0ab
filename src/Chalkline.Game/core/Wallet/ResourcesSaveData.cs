namespace Zorvane.Modules.GameResources;

/// <summary>The stored wallet.</summary>
[Serializable]
public sealed class ResourcesSaveData : RootSaveData
{
    /// <summary>Null until the wallet first saves.</summary>
    public SerializableDictionary<ResourceType, int>? resources;

    public override bool IsUsable() => resources is null || resources.IsWhole();

    /// <summary>No spend leaves less than nothing.</summary>
    public override void Mend()
    {
        for (var entry = 0; entry < (resources?.Values.Count ?? 0); entry++)
            resources!.Values[entry] = Math.Max(0, resources.Values[entry]);
    }
}
