/// <summary>The flat colours of a hoop, in the order of their swatches.</summary>
public enum HoopPaint { Pad, Trim, Frame, Dark, Arm }

/// <summary>The textures of a hoop. The stand's holds the badge on its left half and a swatch for each paint on its right.</summary>
public static class HoopPictures
{
    private const int Swatches = 5;

    public static Rect Badge { get; } = new(0f, 0f, 0.5f, 1f);

    public static Material DefaultMaterial { get; } = Paint(Color.Hex(0x1B2A55), Color.Hex(0xFF7A1A), () => "");

    public static Texture Glass { get; } = Texture.FromSvg(256, 160, () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="256" height="160">
          <rect width="256" height="160" fill="#7fb8ee" opacity=".46"/>
          <path d="M58 0h44L42 160H-2ZM114 0h12L66 160H54ZM232 0h20L192 160H172Z" fill="#fff" opacity=".16"/>
        </svg>
        """);

    public static Vector2 Swatch(HoopPaint paint) => new(0.75f, ((int)paint + 0.5f) / Swatches);

    /// <param name="badge">SVG elements that fill a square of 256.</param>
    public static Material Paint(Color pad, Color trim, Func<string> badge) => new()
    {
        Gloss = 0.25f,
        Rim = 0.2f,
        Texture = Texture.FromSvg(512, 256, () => $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="512" height="256">
              <rect width="512" height="256" fill="{pad}"/>
              <g transform="translate(8 8) scale(.94)">{badge()}</g>
              <rect x="288" y="51" width="224" height="52" fill="{trim}"/>
              <rect x="288" y="102" width="224" height="52" fill="#ffffff"/>
              <rect x="288" y="154" width="224" height="52" fill="#12162a"/>
              <rect x="288" y="205" width="224" height="51" fill="#66708f"/>
            </svg>
            """),
    };
}
