/// <summary>Turns a theme into a setting's materials. All are unlit: the worlds have their light painted into their meshes.</summary>
public static class ArenaDresser
{
    // The higher coats of the floor are drawn first, so that no pixel of it is shaded twice.
    private enum Coat { Paint = 1, Stain, Wood, Beyond = 10 }

    public static ArenaSettingConfig Dress(ArenaBrand brand, IReadOnlyList<Sponsor> sponsors)
    {
        var (theme, floor) = (brand.Theme, brand.Theme.Floor);
        var wordmark = FloorPictures.Wordmark(brand);
        return new(theme.Setting)
        {
            WorldFloor = Floor(Coat.Beyond, floor.Beyond, FloorPictures.Planks) with { ReceivesShadows = false },
            Parquet = Floor(Coat.Wood, floor.Wood, FloorPictures.Planks),
            StyleArea = Floor(Coat.Stain, floor.Stain, FloorPictures.Planks),
            ParquetColorPart = Floor(Coat.Paint, floor.Key, FloorPictures.Planks),
            CarpetColor = Floor(Coat.Wood, Color.White, FloorPictures.Apron(brand)),
            ArenaFloorImagesData = new(wordmark, FloorPictures.Badge(brand), wordmark),
            ArenaFlag = new() { Unlit = true, Texture = BannerPicture.Paint(brand) },
            AdsMaterials = new() { Unlit = true, Texture = BoardsPicture.Paint(brand, sponsors) },
            SeatsMaterial = new() { Unlit = true, Color = Color.Lerp(theme.Color, theme.Dark, 0.45f), Order = (int)Coat.Wood },
            AudienceMaterial = Crowd.Material with { Texture = CrowdPicture.Paint(theme) },
            BallMaterial = BallModel.Paint(theme.Ball[0], theme.Ball[1]),
            BasketballWidgetSettingsConfig = new(HoopPictures.Paint(theme.Color, theme.Trim, () => brand.Badge(128f, 128f, 256f))),
            LightningConfig = theme.Light,
        };
    }

    private static Material Floor(Coat coat, Color color, Texture texture) =>
        new() { Unlit = true, ReceivesShadows = true, Color = color, Texture = texture, Order = (int)coat };
}
