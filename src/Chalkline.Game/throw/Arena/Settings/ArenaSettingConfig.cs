/// <summary>How one setting dresses an arena world. What is absent leaves that part as it is.</summary>
public sealed record ArenaSettingConfig(WorldSettingType WorldSettingType)
{
    /// <summary>The floor beyond the apron.</summary>
    public Material? WorldFloor { get; init; }

    /// <summary>The stained wood inside the three-point lines.</summary>
    public Material? StyleArea { get; init; }

    public Material? ArenaFlag { get; init; }

    public Material? BallMaterial { get; init; }

    public Material? Parquet { get; init; }

    /// <summary>The painted keys and centre circle.</summary>
    public Material? ParquetColorPart { get; init; }

    public Material? SeatsMaterial { get; init; }

    public Material? AdsMaterials { get; init; }

    /// <summary>The apron.</summary>
    public Material? CarpetColor { get; init; }

    public ArenaSettingsLightConfig? LightningConfig { get; init; }

    public ArenaFloorImagesData? ArenaFloorImagesData { get; init; }

    public BasketballWidgetSettingVisualsConfig? BasketballWidgetSettingsConfig { get; init; }

    /// <summary>The spectators, in the home club's colours.</summary>
    public Material? AudienceMaterial { get; init; }
}

/// <summary>The key light of a setting. <paramref name="Rotation"/> is in Euler degrees; the other two are 1 at full.</summary>
public sealed record ArenaSettingsLightConfig(float Intensity, float ShadowStrength, Vector3 Rotation);

/// <summary>The pictures painted on the floor at the attacked end, in the middle and at the other end.</summary>
public sealed record ArenaFloorImagesData(Sprite FriendAreaSprite, Sprite CenterAreaSprite, Sprite EnemyAreaSprite);

/// <summary>The material of <see cref="HoopModel.ModelRenderer"/> in a setting.</summary>
public sealed record BasketballWidgetSettingVisualsConfig(Material ModelMaterial);
