/*
 * Paints eight advertising boards, stacked in one texture, and gives the texture coordinates of
 * any one by its number. Painting and lookup share CellOf, so a board's number means the same
 * strip in both. Numbers 0 and 1 are the club's, and the rest show sponsors, or plain pads in a
 * quiet theme.
 */
using static Signage;

/// <summary>The sheet of advertising boards: the home club's two, then the sponsors'.</summary>
public static class BoardsPicture
{
    public const int ClubBoards = 2;
    public const int SponsorBoards = 6;

    private const int Width = 768;
    private const int Height = 128;
    private const int SheetHeight = Height * (ClubBoards + SponsorBoards);

    /// <summary>
    /// Nothing wraps here: the board must be from 0 to 7, or the rectangle lies off the sheet.
    /// </summary>
    public static Rect Uv(int board) => UvOf(CellOf(board), new(Width, SheetHeight));

    /// <summary>
    /// The setting shifts where the sponsors start. With setting 1 and four sponsors, boards 2 to 7
    /// show 3, 0, 1, 2, 3, 0. The list may be empty only for a quiet theme, which never reads it;
    /// otherwise the remainder by zero throws.
    /// </summary>
    public static Texture Paint(ArenaBrand brand, IReadOnlyList<Sponsor> sponsors) => Picture(Width, SheetHeight, () => string.Concat(
        Enumerable.Range(0, ClubBoards + SponsorBoards).Select(board => Cell(CellOf(board), board switch
        {
            0 => NameBoard(brand),
            1 => MottoBoard(brand.Theme),
            _ when brand.Theme.Quiet => Padding(brand.Theme),
            _ => SponsorBoard(sponsors[(board + (int)brand.Theme.Setting) % sponsors.Count]),
        }))));

    private static Rect CellOf(int board) => new(0f, board * Height, Width, Height);

    private static string NameBoard(ArenaBrand brand) => Block(0f, 0f, Width, Height, brand.Theme.Color)
        + brand.Badge(80f, 64f, 104f) + brand.Badge(Width - 80f, 64f, 104f)
        + Lettering(brand.Theme.Name, Width / 2f, 64f, 92f, 480f, brand.InkOn(brand.Theme.Color));

    private static string MottoBoard(ArenaTheme theme) => Block(0f, 0f, Width, Height, theme.Dark)
        + Lettering(theme.Motto, Width / 2f, 64f, 84f, 720f, theme.Trim);

    private static string SponsorBoard(Sponsor sponsor) => Block(0f, 0f, Width, Height, sponsor.Paper)
        + $"""<path transform="translate(70 19) scale(.9)" d="{sponsor.Mark}" fill="{sponsor.Ink}" fill-rule="evenodd"/>"""
        + Lettering(sponsor.Name, 440f, 62f, 92f, 540f, sponsor.Ink);

    /// <summary>
    /// Pads of 186 in steps of 192 leave gaps of 6 and a margin of 3 at both ends, so boards set
    /// side by side keep the rhythm.
    /// </summary>
    private static string Padding(ArenaTheme theme) => Block(0f, 0f, Width, Height, theme.Dark) + string.Concat(
        Enumerable.Range(0, 4).Select(pad =>
            $"""<rect x="{pad * 192 + 3}" y="4" width="186" height="120" rx="10" fill="{theme.Color}"/>"""));
}
