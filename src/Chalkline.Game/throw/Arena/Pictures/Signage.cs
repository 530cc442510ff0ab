using System.Security;

/// <summary>SVG elements for signs and floor paint. Points are in pixels from the top left.</summary>
public static class Signage
{
    // The width of an average bold capital, as a share of the font's size.
    private const float LetterWidth = 0.74f;
    private const float CapHeight = 0.727f;

    public static Texture Picture(int width, int height, Func<string> elements, bool repeats = false) =>
        Texture.FromSvg(width, height,
            () => $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{elements()}</svg>""", repeats);

    /// <summary>Elements drawn from a cell's own top left, and cut off at its edges.</summary>
    public static string Cell(Rect cell, params IEnumerable<string> elements) =>
        $"""<svg x="{cell.X}" y="{cell.Y}" width="{cell.Width}" height="{cell.Height}">{string.Concat(elements)}</svg>""";

    public static string Block(float x, float y, float width, float height, Color color) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" fill="{color with { A = 1f }}" opacity="{color.A}"/>""";

    public static string Shape(string path, Color color) =>
        $"""<path d="{path}" fill="{color with { A = 1f }}" opacity="{color.A}"/>""";

    /// <summary>Heavy slanted lettering around a point, made smaller if it would be wider than <paramref name="room"/>.</summary>
    public static string Lettering(string text, float x, float y, float size, float room, Color ink, Color? outline = null)
    {
        size = MathF.Min(size, room / (LetterWidth * text.Length));
        var letters = (outline is { } edge ? Letters(edge, 0.2f) : "") + Letters(ink, 0.045f);
        return $"""<g transform="translate({x} {y + size * CapHeight / 2f}) skewX(-10)">{letters}</g>""";

        string Letters(Color color, float thickening) => $"""
            <text text-anchor="middle" font-family="sans-serif" font-weight="bold" font-size="{size}" fill="{color}" stroke="{color}"
              stroke-width="{size * thickening}" stroke-linejoin="round">{SecurityElement.Escape(text)}</text>
            """;
    }

    /// <summary>Three slanted bars that start at <paramref name="x"/> and fade to the right.</summary>
    public static string Stripes(float x, float height, Color color) => string.Concat(Enumerable.Range(0, 3).Select(i =>
        Shape($"M{x + height * (0.3f + 0.32f * i)} 0h{height * 0.2f}l{-height * 0.3f} {height}h{-height * 0.2f}Z",
            color with { A = 1f - 0.3f * i })));

    public static string Star(float x, float y, float radius, Color color)
    {
        var corners = Enumerable.Range(0, 10).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 10f);
            var reach = i % 2 == 0 ? radius : radius * 0.45f;
            return $"{x + sin * reach:0.#} {y - cos * reach:0.#}";
        });
        return Shape($"M{string.Join('L', corners)}Z", color);
    }

    /// <summary>A cell of a sheet in texture coordinates, drawn in a little so that its neighbours do not bleed.</summary>
    public static Rect UvOf(Rect cell, Vector2 sheet) => new(cell.Grown(-3f).Min / sheet, cell.Grown(-3f).Size / sheet);
}
