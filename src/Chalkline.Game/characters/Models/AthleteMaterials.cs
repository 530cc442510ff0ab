/// <summary>How an athlete's surfaces take the light.</summary>
public static class AthleteMaterials
{
    /// <summary>Hair and shoes differ only in colour, which lets a baked model draw them together.</summary>
    public static Material Hair { get; } = new() { Color = Color.Hex(0x33241f), Gloss = 0.16f, Rim = 0.35f };

    public static Material Shoes(Color color) => Hair with { Color = color };

    /// <summary>With little rim light, which would melt fair skin into the floor.</summary>
    public static Material Skin(Face face) => new()
    {
        Texture = Texture.FromSvg(FacePicture.Size, FacePicture.Size, () => FacePicture.Svg(face)),
        Gloss = 0.2f,
        Rim = 0.1f,
    };

    public static Material Cloth(Texture? texture) => new() { Texture = texture, Rim = 0.4f };

    public static Material Metal(Color color) => new() { Color = color, Gloss = 0.9f, Rim = 0.6f };
}
