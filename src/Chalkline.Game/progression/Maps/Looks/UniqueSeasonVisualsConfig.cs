using System.Collections.Concurrent;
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

/// <summary>
/// The looks of the landscapes. Each is kept once made, and every block of that landscape shares it, in whichever game and
/// on whichever thread its map is built.
/// </summary>
public static class SeasonLooks
{
    private static readonly ConcurrentDictionary<SceneryType, SeasonLook> Made = [];

    public static SeasonLook Of(SceneryType scenery) => Made.GetOrAdd(scenery, Make);

    private static SeasonLook Make(SceneryType scenery) => scenery switch
    {
        SceneryType.Beach => new(Ground(scenery), Paint(0x4FBBFF), Banner(0xFF6F61), Photos(0x35B8E8, 0xFF7A14, 0xF2A541),
            new(DioramaMeshes.FoamHand, Paint(0xFF6F61)), DioramaMeshes.Beach),
        SceneryType.Snow => new(Ground(scenery), Paint(0xF0393F), Banner(0x2B4699), Photos(0x2B4699, 0xF0393F, 0x8C7CF0),
            new(DioramaMeshes.Mitten, Paint(0xF0393F)), DioramaMeshes.Snow),
        SceneryType.Gala => new(Ground(scenery), Paint(0xFFCE2E), Banner(0xFFCE2E), Photos(0x6A2C8A, 0xFFCE2E, 0xC22035),
            new(DioramaMeshes.FoamHand, Paint(0xFFCE2E)), DioramaMeshes.Gala),
        _ => new(Ground(scenery), Paint(0xFF7A14), Banner(0x1F7CF0), Photos(0xF0393F, 0x1F7CF0, 0x3CC736),
            new(DioramaMeshes.FoamHand, Paint(0xFFCE2E)), DioramaMeshes.Street),
    };

    private static Material Banner(int color) => PedestalMeshes.Solid with { Texture = SceneryPictures.Banner(color) };

    private static readonly int[] Skins = [0x8D5A3B, 0xE9B48F, 0x5C3A26];

    private static Material Ground(SceneryType scenery) =>
        PedestalMeshes.Solid with { Texture = SceneryPictures.Ground(scenery), Uv = SceneryPictures.GroundUv };

    // Three moments, each before a crowd of one of the landscape's colours and in a jersey of another.
    private static Material[] Photos(params int[] colors) =>
        [.. Enumerable.Range(0, 3).Select(pose => PedestalMeshes.Solid with
        {
            Texture = SceneryPictures.Photo(pose, colors[pose], colors[(pose + 1) % colors.Length], Skins[pose]),
        })];

    private static Material Paint(int rgb) => PedestalMeshes.Solid with { Color = Color.Hex(rgb) };
}
