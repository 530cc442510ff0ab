/// <summary>Puts a setting's materials on a world. An absent material leaves its part as it is.</summary>
public sealed class ArenaSettingWidget(WorldScenery scenery)
{
    /// <param name="paintsAhead">Whether the pictures start being painted beside the frame, as for a world about to be shown.</param>
    public void SetWorldSettings(ArenaSettingConfig setting, bool paintsAhead = true)
    {
        var court = scenery.Court;
        Dress(court.Beyond, setting.WorldFloor, paintsAhead);
        Dress(court.TwoPointAreas, setting.StyleArea, paintsAhead);
        Dress(court.Parquet, setting.Parquet, paintsAhead);
        Dress(court.Apron, setting.CarpetColor, paintsAhead);
        DressAll(scenery.Banners, setting.ArenaFlag, paintsAhead);
        Dress(court.Keys, setting.ParquetColorPart, paintsAhead);
        DressAll(scenery.Seats, setting.SeatsMaterial, paintsAhead);
        Dress(court.Boards, setting.AdsMaterials, paintsAhead);
        // The reflection copies whatever picture the boards now wear, so it has to come after the
        // boards are dressed. With no AdsMaterials the boards keep their old material, and the
        // reflection is rebuilt from that one's texture.
        court.BoardsReflection.Material = Scenery.Mirrored with { Texture = court.Boards.Material.Texture };

        if (setting.ArenaFloorImagesData is { } images)
            court.Images.SetImages(images, paintsAhead);
        // The spectators follow the same rule as Dress: a null AudienceMaterial falls through the
        // ?? and leaves each block with the material it had.
        foreach (var block in scenery.Spectators)
            block.Material = Prepared(setting.AudienceMaterial, paintsAhead) ?? block.Material;
    }

    private static void Dress(MeshView renderer, Material? material, bool paintsAhead) =>
        renderer.Material = Prepared(material, paintsAhead) ?? renderer.Material;

    private static void DressAll(Node parts, Material? material, bool paintsAhead)
    {
        foreach (var part in parts.Components.OfType<MeshView>())
            Dress(part, material, paintsAhead);
    }

    /// <summary>
    /// Hands back the very material it was given, null included, so that callers can fall back with
    /// ??. The preloading passes false for paintsAhead, because it tries on every setting in turn
    /// and should not start painting all their pictures.
    /// </summary>
    private static Material? Prepared(Material? material, bool paintsAhead)
    {
        if (paintsAhead)
            material?.Texture?.Prepare();
        return material;
    }
}
