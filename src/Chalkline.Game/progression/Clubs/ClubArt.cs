/*
 * Builds SVG markup as text and turns it into sprites. Each picture method lays down its
 * background in the club's colours, adds the fragments that Badge and Name return, and passes the
 * whole to Picture, which wraps it in an svg element. Elements are painted in the order written,
 * so moving a line changes what covers what. The badge and pattern are read once, when the object
 * is made, and every later picture reuses that text.
 */
using System.Security;

/// <summary>Composes a club's pictures as SVG from its colours, badge and pattern.</summary>
public sealed class ClubArt(ClubDesign club, ContentFolder content)
{
    /// <summary>
    /// A closed outline, so it can serve as clip, fill and stroke alike. It mirrors about x = 128,
    /// which is why the name and badge on the shirt are centred there.
    /// </summary>
    private const string Shirt = "M78 14H102Q128 62 154 14H178Q176 84 206 100V238Q128 250 50 238V100Q80 84 78 14Z";

    /// <summary>
    /// Pasted unescaped into each picture, so the file must hold markup that may stand inside
    /// another drawing. Badge divides by 256 to scale it.
    /// </summary>
    private readonly string _badge = content.ReadText($"pictures/{club.Badge}.svg");

    /// <summary>
    /// Drawn 512 units wide; ShirtIcon halves it to cover its own 256.
    /// </summary>
    public string Pattern { get; } = content.ReadText($"pictures/{club.Pattern}.svg");

    /// <summary>A jersey on its own, 256 square; the small one shows only the badge.</summary>
    public Sprite ShirtIcon(bool withName) => Picture(256, 256, $"""
        <clipPath id="shirt"><path d="{Shirt}"/></clipPath>
        <path d="{Shirt}" fill="{club.Color}" stroke="{club.Dark.Darker(0.45f)}" stroke-width="16" stroke-linejoin="round"/>
        <g clip-path="url(#shirt)">
          <path d="{Shirt}" fill="{club.Color}"/>
          <g transform="scale(.5)">{Pattern}</g>
          <path d="M56 100V250M200 100V250" stroke="{club.Dark}" stroke-width="16"/>
          <path d="M102 10Q128 66 154 10M178 10Q176 84 208 102M78 10Q80 84 48 102" fill="none" stroke="{club.Trim}"
                stroke-width="18"/>
        </g>
        {(withName ? Name(128, 124, 28, 122) + Badge(128, 174, 80) : Badge(128, 148, 112))}
        """);

    /// <summary>A pennant, 256 wide and 384 high, with nothing around it.</summary>
    public Sprite Banner() => Picture(256, 384, $"""
        <path d="M12 12H244V300L128 372L12 300Z" fill="{club.Color}" stroke="{club.Trim}" stroke-width="14" stroke-linejoin="round"/>
        <path d="M19 19H237V54H19ZM19 280L128 346L237 280V296L128 364L19 296Z" fill="{club.Dark}"/>
        {Badge(128, 152, 168)}{Name(128, 282, 42, 190)}
        """);

    /// <summary>A flag, three wide to two high.</summary>
    public Sprite Flag() => Picture(384, 256, $"""
        <rect width="384" height="256" fill="{club.Color}"/>
        <path d="M-20 -10H70L20 266H-20ZM404 -10H364L314 266H404Z" fill="{club.Dark}" stroke="{club.Trim}" stroke-width="10"/>
        {Badge(192, 128, 196)}
        """);

    /// <summary>The face of a card, two wide to three high.</summary>
    public Sprite Card() => Picture(512, 768, $"""
        <radialGradient id="glow" cy=".4" r=".7"><stop stop-color="{club.Light}"/><stop offset=".5" stop-color="{club.Color}"/>
          <stop offset="1" stop-color="{club.Dark}"/></radialGradient>
        <rect width="512" height="768" fill="url(#glow)"/>
        <path d="M0 590L512 540V690L0 740Z" fill="{club.Dark}" opacity=".55"/>
        <rect x="18" y="18" width="476" height="732" rx="22" fill="none" stroke="{club.Trim}" stroke-width="12"/>
        {Badge(256, 300, 380)}<g transform="rotate(-5.6 256 640)">{Name(256, 672, 88, 410, Color.White, club.Dark)}</g>
        """);

    /// <summary>The badge, centred on a point.</summary>
    public string Badge(float x, float y, float size) =>
        FormattableString.Invariant(
            $"""<g transform="translate({x - size / 2f} {y - size / 2f}) scale({size / 256f})">{_badge}</g>""");

    /// <summary>The club's name in its lettering, centred on a baseline and narrowed to about <paramref name="width"/>.</summary>
    public string Name(float x, float y, float size, float width, Color? ink = null, Color? outline = null)
    {
        // An assumed average width of a capital as a share of the font size. Nothing is measured,
        // so the fit is approximate.
        const float letterWidth = 0.72f;
        // Seven letters at size 42 are taken as 211.7 wide, so a width of 190 squeezes them to
        // about 0.9. Five letters come to 151.2 and stay at 1, as short names are never stretched.
        // An empty name divides by zero, which gives infinity in floats and so also 1.
        var squeeze = MathF.Min(1f, width / (club.Name.Length * size * letterWidth));
        // Capitals come before escaping; the other way round, an entity such as &amp; would itself
        // be capitalised and no longer be valid.
        var text = SecurityElement.Escape(club.Name.ToUpperInvariant());
        var (fill, edge) = (ink ?? club.Lettering.Ink, outline ?? club.Lettering.Outline);
        // Invariant formatting keeps a decimal comma out of the markup. The edge text is painted
        // first with a wide stroke, and the fill covers its middle, leaving only a rim.
        return FormattableString.Invariant($"""
            <g transform="translate({x} {y}) skewX({(club.Lettering.Slanted ? -11 : 0)}) scale({squeeze} 1)"
               font-size="{size}" font-weight="bold" text-anchor="middle" stroke-linejoin="round">
              <text fill="{edge}" stroke="{edge}" stroke-width="{size * 0.18f}">{text}</text>
              <text fill="{fill}" stroke="{fill}" stroke-width="{size * 0.04f}">{text}</text>
            </g>
            """);
    }

    /// <summary>
    /// The view box equals the size in pixels, so the drawings' coordinates are pixels too.
    /// </summary>
    private static Sprite Picture(int width, int height, string drawing) => Sprite.FromSvg(width, height, () =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{drawing}</svg>""");
}
