/// <summary>Builds the country grid: four flags to a row on a window at the foot of the screen, with confirm under them.</summary>
public static class CountrySelectionPanelTemplate
{
    /// <summary>
    /// Other layout is measured from this too: the country header over the panel, and the touch
    /// area left above it once a character is chosen. Changing it moves them all.
    /// </summary>
    public const float Height = 1080f;

    private const int Columns = 4;
    private const float CellWidth = 204f;
    private const float CellHeight = 176f;
    private const float FlagWidth = 150f;
    private const float FlagHeight = 100f;
    /// <summary>
    /// Lifts the flag above the middle of its cell. In a cell 176 high, a flag of 100 then ends 20
    /// below the middle, which leaves 68 under it for the name's 44 and its gap.
    /// </summary>
    private const float FlagRise = 30f;

    public static CountrySelectionPanel Build(ButtonMaker buttons, CountryConfigProvider countries)
    {
        // The cast keeps the division from dropping the remainder, so a last row that is not full
        // still counts: 10 countries in 4 columns give 2.5, rounded up to 3 rows.
        var rows = (int)MathF.Ceiling(countries.GetAllCountries().Count / (float)Columns);
        // With no countries the grid is still made with one row. The size below leaves room for
        // one gap fewer than there are columns or rows, while the window keeps its fixed Height
        // however many rows there are.
        var grid = new Grid(Columns, Math.Max(rows, 1))
        {
            Place = Place.At(Anchor.Top, Columns * CellWidth + (Columns - 1) * Gap.Small, rows * CellHeight + (rows - 1) * Gap.Small, y: -Gap.Huge),
            Spacing = new(Gap.Small),
        };
        var confirm = new TextButton(buttons, "CONFIRM", Tone.Main, Icons.Check)
        {
            Name = "Confirm",
            Place = Place.At(Anchor.Bottom, Sizes.ButtonWidth, Sizes.ButtonHeight, y: Gap.Huge),
            Shines = true,
        };
        var close = new IconButton(buttons, Icons.Close, Tone.Danger)
        {
            Name = "Close",
            Place = Place.At(Anchor.TopRight, 112f, 116f, x: Gap.Margin, y: Gap.Large),
        };
        var window = new Panel
        {
            Place = Place.At(Anchor.Bottom, Sizes.WindowWidth + 60f, Height, y: Gap.Margin),
            Children = [grid, confirm, close],
        };
        // The panel shows, hides and blocks touches on this outer element, so the window and
        // everything in it switch together.
        var container = new Element("Country selection") { Children = [window] };
        // The panel is given a way to make entries, not the entries themselves; its Initialize
        // calls this once for each country and puts the results in the grid.
        return container.Attach(new CountrySelectionPanel(countries, () => BuildEntry(buttons), container, grid, confirm.Button, close.Button));
    }

    private static CounrySelectionWidget BuildEntry(ButtonMaker buttons)
    {
        // The code stands under its flag, not across it.
        var flag = new Image { Place = Place.Centered(FlagWidth, FlagHeight, y: FlagRise), KeepsAspect = true };
        var name = new Label("", TextStyles.Tag) { Place = Place.Across(Anchor.Bottom, 44f, y: Gap.Small) };
        // The negative inset makes the outline reach 4 units beyond the card on each side, so it
        // frames the card without covering its content.
        var outline = new Image(Sprites.Rounded(Sizes.Radius + Sizes.Outline, outline: 8f)) { Place = Place.Inset(-4f), Color = Palette.Gold };
        var mark = new Icon(Icons.Check, 64f) { Place = Place.At(Anchor.TopRight, 64f, 64f, x: 14f, y: 14f) };
        // The dark backing comes before the flag so as to lie behind it. Being 8 units larger each
        // way, it shows as a border of 4 when the flag fills its place.
        var card = new Card
        {
            Name = "Country",
            Content = [new Image(Sprites.Rounded(6f)) { Place = Place.Centered(FlagWidth + 8f, FlagHeight + 8f, y: FlagRise), Color = Palette.Ink }, flag, name],
        };
        // The outline and the mark are added after the content to lie over it. Both are built
        // visible; the widget's Initialize turns them off.
        card.Add(outline);
        card.Add(mark);
        return card.Attach(new CounrySelectionWidget(flag, name, buttons.AttachTo(card, pumps: false), mark, outline));
    }
}
