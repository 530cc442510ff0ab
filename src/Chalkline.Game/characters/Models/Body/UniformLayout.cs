/// <summary>Where each piece of the uniform lies on its texture, in pixels from the top left.</summary>
public static class UniformLayout
{
    public const int Width = 1024;
    public const int Height = 768;

    /// <summary>
    /// The size a uniform's picture is painted at: half its layout. Even the closest camera shows a back smaller than that,
    /// so a larger print would only cost memory.
    /// </summary>
    public const int PrintWidth = Width / 2, PrintHeight = Height / 2;

    /// <summary>The two halves of the jersey, each as seen from outside; they meet in the middle of the side panels.</summary>
    public static readonly Rect Front = new(0, 0, 512, 512), Back = new(512, 0, 512, 512);

    /// <summary>One leg of the shorts, unrolled from its front. The other leg mirrors it, so it carries no writing.</summary>
    public static readonly Rect Shorts = new(0, 512, 512, 256);

    public static readonly Rect Sock = new(512, 512, 128, 256);

    /// <summary>The jersey's edging, the white of the soles, and a stripe with dark borders for shoes and wristband.</summary>
    public static readonly Rect Trim = new(640, 512, 128, 256), White = new(768, 512, 128, 256), Flash = new(896, 512, 128, 256);

    /// <summary>Pixels kept clear at the edge of a piece, so that its neighbour does not bleed in from afar.</summary>
    private const float Margin = 6f;

    /// <summary>The texture coordinate of a spot within a piece, given from 0 to 1.</summary>
    public static Vector2 Uv(Rect piece, float across = 0.5f, float down = 0.5f) =>
        Vector2.Clamp(piece.At(new(across, down)), piece.Min + new Vector2(Margin), piece.Max - new Vector2(Margin))
        / new Vector2(Width, Height);
}
