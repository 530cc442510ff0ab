/*
 * Paints a club's signs into one square SVG texture and tells meshes which part of it to show. The
 * cell rectangles, in pixels, serve both sides: Paint draws into them, and the public rectangles
 * turn them into texture coordinates. A cell that is moved therefore moves in both, but its shape
 * has to go on suiting the mesh that shows it.
 */
using static Signage;

/// <summary>The sheet of a club's signs: two light ribbons, four hanging banners, the big screen and a square crest.</summary>
public static class BannerPicture
{
    private const int Size = 1024;

    /// <summary>
    /// The rows fill the sheet's height exactly: ribbons to 256, banners to 736, then these cells
    /// to 1024. Both must stay above the properties that read them, as static initialisers run in
    /// order.
    /// </summary>
    private static readonly Rect ScreenCell = new(0f, 736f, 512f, 288f);
    private static readonly Rect CrestCell = new(512f, 736f, 288f, 288f);

    public static Rect Screen { get; } = UvOf(ScreenCell, new(Size));

    public static Rect Crest { get; } = UvOf(CrestCell, new(Size));

    /// <summary>A spot of the club's brightest colour, for strips of light.</summary>
    public static Rect Glow { get; } = new(0.5f, 5f / Size, 0f, 0f);

    /// <summary>
    /// The index wraps, so 3 gives ribbon 1. It must not be negative, since the remainder would be
    /// too and the cell would fall outside the sheet.
    /// </summary>
    public static Rect Ribbon(int index) => UvOf(RibbonCell(index % 2), new(Size));

    public static Rect Banner(int index) => UvOf(BannerCell(index % 4), new(Size));

    public static Texture Paint(ArenaBrand brand) => Picture(Size, Size, () =>
    {
        var theme = brand.Theme;
        // Chosen against the club's main colour, so it is used only on that paper; the dark cells
        // take the trim or white.
        var ink = brand.InkOn(theme.Color);
        return string.Concat(
            Cell(RibbonCell(0), RibbonPaper(theme.Color, theme.Trim), Lettering($"GO {theme.Name}!", 512f, 64f, 88f, 700f, ink)),
            Cell(RibbonCell(1), RibbonPaper(theme.Dark, theme.Trim), Lettering(theme.Motto, 512f, 64f, 80f, 720f, theme.Trim)),
            Cell(BannerCell(0), Cloth(theme.Color, theme.Trim), brand.Badge(128f, 170f, 190f),
                Lettering(theme.Name, 128f, 320f, 50f, 200f, ink)),
            Cell(BannerCell(1), Cloth(theme.Dark, theme.Trim), Trophy(theme.Trim),
                Lettering("CHAMPS", 128f, 330f, 48f, 200f, Color.White)),
            Cell(BannerCell(2), Cloth(theme.Color, theme.Trim), Star(128f, 100f, 44f, ink),
                Lettering("77", 128f, 250f, 150f, 200f, ink)),
            Cell(BannerCell(3), Cloth(theme.Dark, theme.Trim), brand.Badge(128f, 170f, 190f), Stars(theme.Trim)),
            Cell(ScreenCell, Rays(theme), brand.Badge(256f, 112f, 196f),
                Lettering(theme.Name, 256f, 242f, 64f, 440f, Color.White, theme.Dark)),
            Cell(CrestCell, Block(0f, 0f, 288f, 288f, theme.Trim), Block(12f, 12f, 264f, 264f, theme.Dark),
                brand.Badge(144f, 144f, 220f)));
    });

    private static Rect RibbonCell(int index) => new(0f, 128f * index, Size, 128f);

    private static Rect BannerCell(int index) => new(256f * index, 256f, 256f, 480f);

    /// <summary>
    /// The second set of stripes is the first turned half round the ribbon's centre, (512, 64),
    /// which puts it at the other end. The edge strips come last and cover the stripes. Glow
    /// samples the first ribbon's top strip 5 pixels down, so that strip must stay thicker than
    /// this.
    /// </summary>
    private static string RibbonPaper(Color paper, Color trim) => Block(0f, 0f, Size, 128f, paper)
        + Stripes(10f, 128f, trim) + $"""<g transform="rotate(180 512 64)">{Stripes(10f, 128f, trim)}</g>"""
        + Block(0f, 0f, Size, 11f, trim) + Block(0f, 117f, Size, 11f, trim);

    // The mesh of a banner cuts the point at the bottom; the border here follows it.
    private static string Cloth(Color cloth, Color trim) =>
        Block(0f, 0f, 256f, 480f, trim) + Shape("M14 34H242V392L128 462L14 392Z", cloth);

    private static string Trophy(Color color) => Shape(
        "M78 86H178V104H208Q208 168 170 178Q160 204 138 210V240H164V266H92V240H118V210Q96 204 86 178Q48 168 48 104H78Z", color);

    private static string Stars(Color color) =>
        Star(70f, 320f, 24f, color) + Star(128f, 340f, 30f, color) + Star(186f, 320f, 24f, color);

    /// <summary>
    /// Twelve rays, 30 degrees apart, fan out from a point near the badge's centre. Each is about
    /// 15 degrees wide, so light and plain wedges look equal, and 400 long, which is beyond the
    /// farthest corner, some 306 away.
    /// </summary>
    private static string Rays(ArenaTheme theme) =>
        Block(0f, 0f, 512f, 288f, theme.Color) + string.Concat(Enumerable.Range(0, 12).Select(ray =>
            $"""<path d="M256 120l400 -52v104Z" transform="rotate({ray * 30} 256 120)" fill="{theme.Color.Lighter(0.22f)}"/>"""));
}
