using System.Text.Json.Serialization;

/// <summary>The look of one season's block on the map, named by its landscape.</summary>
public sealed record UniqueSeasonVisualsConfig(SceneryType Scenery)
{
    [JsonIgnore]
    private SeasonLook Look => SeasonLooks.Of(Scenery);

    [JsonIgnore]
    public Material ParquetMaterial => Look.Ground;
    [JsonIgnore]
    public Material ShoesMaterial => Look.Shoes;
    [JsonIgnore]
    public Material FlagMaterial => Look.Flag;
    [JsonIgnore]
    public IReadOnlyList<Material> PhotosMaterials => Look.Photos;
    [JsonIgnore]
    public FanGloveVisualsData FanGloveVisualsData => Look.Glove;

    /// <summary>The landscape's own trees, lamps or snowmen.</summary>
    [JsonIgnore]
    public Mesh SceneryMesh => Look.Scenery;
}

/// <summary>The landscapes that a season's path can lead through.</summary>
public enum SceneryType { Street, Beach, Snow, Gala }

/// <summary>The shape and colour of a season's foam hands.</summary>
public sealed record FanGloveVisualsData(Mesh GloveMesh, Material GloveMaterial);

/// <summary>Everything a landscape dresses a block with.</summary>
public sealed record SeasonLook(Material Ground, Material Shoes, Material Flag, IReadOnlyList<Material> Photos, FanGloveVisualsData Glove, Mesh Scenery);

/// <summary>The looks of the landscapes. Each is made once, and every block of that landscape shares it.</summary>
public static class SeasonLooks
{
    private static readonly Dictionary<SceneryType, SeasonLook> Made = [];

    public static SeasonLook Of(SceneryType scenery)
    {
        if (!Made.TryGetValue(scenery, out var look))
            Made[scenery] = look = Make(scenery);
        return look;
    }

    private static SeasonLook Make(SceneryType scenery) => scenery switch
    {
        SceneryType.Beach => new(Paint(0xF2D49B), Paint(0x4FBBFF), Paint(0xFF6F61), [Paint(0xFF7A14), Paint(0x4FBBFF), Paint(0x3CC736)],
            new(DioramaMeshes.FoamHand, Paint(0xFF6F61)), DioramaMeshes.Beach),
        SceneryType.Snow => new(Paint(0xEAF2FF), Paint(0xF0393F), Paint(0x2B4699), [Paint(0x4FBBFF), Paint(0xF0393F), Paint(0x8C7CF0)],
            new(DioramaMeshes.Mitten, Paint(0xF0393F)), DioramaMeshes.Snow),
        SceneryType.Gala => new(Paint(0x3A2466), Paint(0xFFCE2E), Paint(0xFFCE2E), [Paint(0xFFCE2E), Paint(0xE8E8F5), Paint(0xC04CE0)],
            new(DioramaMeshes.FoamHand, Paint(0xFFCE2E)), DioramaMeshes.Gala),
        _ => new(Paint(0x8A93AB), Paint(0xFF7A14), Paint(0x1F7CF0), [Paint(0xF0393F), Paint(0xFFCE2E), Paint(0x3CC736)],
            new(DioramaMeshes.FoamHand, Paint(0xFFCE2E)), DioramaMeshes.Street),
    };

    private static Material Paint(int rgb) => PedestalMeshes.Solid with { Color = Color.Hex(rgb) };
}
