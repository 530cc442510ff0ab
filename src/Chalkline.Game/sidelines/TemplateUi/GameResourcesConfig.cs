using System.Text.Json.Serialization;

namespace Zorvane.Modules.GameResources;

/// <summary>How the starter kit's resource bar shows what is in the wallet.</summary>
public sealed record GameResourcesConfig(IReadOnlyList<ResourceConfigData> resourceConfigData)
{
    public ResourceConfigData? GetResourceData(ResourceType type) => resourceConfigData.FirstOrDefault(data => data.Type == type);
}

/// <summary>The look of one resource.</summary>
public sealed record ResourceConfigData(ResourceType Type, string Name, string Picture)
{
    public Color Color { get; init; } = Color.White;

    [JsonIgnore]
    public Sprite Icon => Sprites.Load(Picture);
}
