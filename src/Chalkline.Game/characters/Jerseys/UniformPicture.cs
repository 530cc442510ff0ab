/// <summary>A uniform without its wearer's name and number, as SVG in the <see cref="UniformLayout"/>.</summary>
public static class UniformPicture
{
    /// <summary>
    /// A string where the other fills are Color values, which Piece accepts because its fill type
    /// is generic.
    /// </summary>
    private const string Paper = "#f6f8fc";

    /// <summary>A grey practice kit, for a model whose own uniform cannot be made.</summary>
    public static Material Plain { get; } =
        AthleteMaterials.Cloth(Paint(() => Svg(Color.Hex(0x8a93a3), Color.Hex(0x4a5262), Color.White, "", "")));

    /// <summary>
    /// The badge and the club's name go into the chest drawing, which Svg puts on the front only.
    /// </summary>
    public static Texture Of(ClubDesign club, ClubArt art) =>
        Paint(() => Svg(club.Color, club.Dark, club.Trim, art.Pattern, art.Badge(358, 132, 58) + art.Name(256, 222, 66, 290)));

    /// <summary>
    /// Passes on the function, not finished text, so the SVG is built only when FromSvg calls it.
    /// </summary>
    private static Texture Paint(Func<string> svg) => Texture.FromSvg(UniformLayout.PrintWidth, UniformLayout.PrintHeight, svg);

    /// <summary>
    /// Later shapes cover earlier ones, so the chest drawing lies over the side panels and the
    /// pattern. The back gets no chest drawing, which leaves room for the name and number that
    /// UniformFactory prints there.
    /// </summary>
    private static string Svg(Color cloth, Color dark, Color trim, string pattern, string chest) => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {UniformLayout.Width} {UniformLayout.Height}">
          {Piece(UniformLayout.Front, cloth, pattern + SidePanels(dark, trim) + chest)}
          {Piece(UniformLayout.Back, cloth, pattern + SidePanels(dark, trim))}
          {Piece(UniformLayout.Shorts, cloth, $"""
              <path d="M352 0H416L432 256H336Z" fill="{dark}" stroke="{trim}" stroke-width="9"/>
              <path d="M0 232H512V256H0Z" fill="{trim}"/>
              <path d="M0 0H512V29H0Z" fill="{dark}"/>
              <path d="M0 16H512" stroke="{trim}" stroke-width="6"/>
              """)}
          {Piece(UniformLayout.Sock, Paper, $"""<path d="M0 38H128M0 84H128" stroke="{cloth}" stroke-width="24"/>""")}
          {Piece(UniformLayout.Trim, trim)}{Piece(UniformLayout.White, Paper)}
          {Piece(UniformLayout.Flash, dark, $"""<path d="M0 52H128V204H0Z" fill="{Paper}"/>""")}
        </svg>
        """;

    /// <summary>
    /// The two panels mirror each other on a piece 512 wide: one ends at 46, the other starts at
    /// 466. Their outer edges lie 9 units outside, at -9 and 521, so Piece clips the stroke there
    /// and the trim shows only along the inner edges.
    /// </summary>
    private static string SidePanels(Color dark, Color trim) =>
        $"""<path d="M-9 -9H46V521H-9ZM521 -9H466V521H521Z" fill="{dark}" stroke="{trim}" stroke-width="9"/>""";

    /// <summary>A piece of cloth, drawn from its own top left corner.</summary>
    private static string Piece<TFill>(Rect area, TFill fill, string drawing = "") => $"""
        <svg x="{area.X}" y="{area.Y}" width="{area.Width}" height="{area.Height}" viewBox="0 0 {area.Width} {area.Height}"
              overflow="hidden">
          <rect width="{area.Width}" height="{area.Height}" fill="{fill}"/>{drawing}
        </svg>
        """;
}
