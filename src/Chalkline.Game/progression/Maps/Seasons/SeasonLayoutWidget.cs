/// <summary>A fan's foam hand, whose shape and colour a season chooses.</summary>
public sealed class FanGloveWidget(MeshView gloveRenderer)
{
    public void Initialize(FanGloveVisualsData data) => (gloveRenderer.Mesh, gloveRenderer.Material) = (data.GloveMesh, data.GloveMaterial);
}

/// <summary>The dressing of a season block: its ground, scenery, photos, banners, shoes and fans' hands take the season's look.</summary>
public sealed class SeasonLayoutWidget : Component
{
    public MeshView? ParquetRenderer { private get; init; }

    /// <summary>Trees, lamps, water: what makes one season's landscape unlike another's.</summary>
    public MeshView? SceneryRenderer { private get; init; }

    public required IReadOnlyList<MeshView> LayoutPhotos { private get; init; }
    public required IReadOnlyList<MeshView> LayoutBanners { private get; init; }
    public required IReadOnlyList<MeshView> ShoesRenderers { private get; init; }
    public required IReadOnlyList<FanGloveWidget> FanGloveWidgets { private get; init; }

    public void SetVisualsConfig(UniqueSeasonVisualsConfig? config)
    {
        if (config is null)
            return;

        if (ParquetRenderer is not null)
            ParquetRenderer.Material = config.ParquetMaterial;
        if (SceneryRenderer is not null)
            SceneryRenderer.Mesh = config.SceneryMesh;

        if (config.PhotosMaterials is not { Count: > 0 } photos)
            CustomLogger.LogMessage(LogMessageType.Error, "Error! Missing photos materials for layout");
        else
        {
            for (var k = 0; k < LayoutPhotos.Count; k++)
                LayoutPhotos[k].Material = photos[k % photos.Count];
        }

        foreach (var glove in FanGloveWidgets)
            glove.Initialize(config.FanGloveVisualsData);
        foreach (var shoes in ShoesRenderers)
            shoes.Material = config.ShoesMaterial;
        foreach (var banner in LayoutBanners)
            banner.Material = config.FlagMaterial;
    }
}
