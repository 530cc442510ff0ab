/// <summary>A theme with its badge: what the pictures of a setting are made from.</summary>
public sealed class ArenaBrand(ArenaTheme theme, string badgeDocument)
{
    private const float BadgeSize = 256f;

    public ArenaTheme Theme => theme;

    /// <summary>The badge as SVG elements, around a point.</summary>
    public string Badge(float x, float y, float size)
    {
        var start = badgeDocument.IndexOf('>', badgeDocument.IndexOf("<svg", StringComparison.Ordinal)) + 1;
        var elements = badgeDocument[start..badgeDocument.LastIndexOf("</svg>", StringComparison.Ordinal)];
        return $"""<g transform="translate({x - size / 2f} {y - size / 2f}) scale({size / BadgeSize})">{elements}</g>""";
    }

    /// <summary>White, or the theme's dark colour where white would not read.</summary>
    public Color InkOn(Color paper) => 0.3f * paper.R + 0.59f * paper.G + 0.11f * paper.B > 0.68f ? theme.Dark : Color.White;
}
