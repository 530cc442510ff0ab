/// <summary>Puts a setting's materials on a world. An absent material leaves its part as it is.</summary>
public sealed class ArenaSettingWidget(WorldScenery scenery)
{
    public void SetWorldSettings(ArenaSettingConfig setting)
    {
        var court = scenery.Court;
        Dress(court.Beyond, setting.WorldFloor);
        Dress(court.TwoPointAreas, setting.StyleArea);
        Dress(court.Parquet, setting.Parquet);
        Dress(court.Apron, setting.CarpetColor);
        DressAll(scenery.Banners, setting.ArenaFlag);
        Dress(court.Keys, setting.ParquetColorPart);
        DressAll(scenery.Seats, setting.SeatsMaterial);
        Dress(court.Boards, setting.AdsMaterials);
        court.BoardsReflection.Material = Scenery.Mirrored with { Texture = court.Boards.Material.Texture };

        if (setting.ArenaFloorImagesData is { } images)
            court.Images.SetImages(images);
        foreach (var block in scenery.Spectators)
            block.Material = Prepared(setting.AudienceMaterial) ?? block.Material;
    }

    private static void Dress(MeshView renderer, Material? material) => renderer.Material = Prepared(material) ?? renderer.Material;

    private static void DressAll(Node parts, Material? material)
    {
        foreach (var part in parts.Components.OfType<MeshView>())
            Dress(part, material);
    }

    private static Material? Prepared(Material? material)
    {
        material?.Texture?.Prepare();
        return material;
    }
}
