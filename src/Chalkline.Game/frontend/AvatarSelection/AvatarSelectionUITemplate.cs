/// <summary>Builds what stands over the stage: headers at the top, the hint and re-roll at the foot, and the country grid.</summary>
public static class AvatarSelectionUITemplate
{
    public static AvatarSelectionUI Build(
        ButtonMaker buttons, CountryConfigProvider countries, AvatarSelectionCharactersContainer characters, AvatarSelectionCamera camera)
    {
        var selectPlayer = Header("CHOOSE YOUR PLAYER");
        // Its height on the screen follows the panel's Height, so the header moves with the top of
        // the grid when that constant changes.
        var selectCountry = new Banner("WHERE ARE YOU FROM?")
        {
            Name = "Country header",
            Place = Place.At(Anchor.Bottom, Banner.Width + 160f, Banner.Height, y: CountrySelectionPanelTemplate.Height - Gap.Medium),
        };
        var info = new Image(Sprites.Rounded(Sizes.PillHeight / 2f))
        {
            Name = "Info",
            Place = Place.At(Anchor.Bottom, 760f, Sizes.PillHeight + Gap.Small, y: 300f),
            Color = Palette.Glass,
            Children = [new Label("Tap the player you want to be", TextStyles.Strong) { Place = Place.Inset(new Edges(Gap.Large, 0f)) }],
        };
        var refresh = new TextButton(buttons, "NEW FACES", Tone.Plain, Icons.Restart)
        {
            Name = "Refresh",
            Place = Place.At(Anchor.Bottom, 480f, Sizes.SmallButtonHeight, y: 120f),
        };
        var shade = new Image { Name = "Refresh shade", Color = Palette.Ink };
        var panel = CountrySelectionPanelTemplate.Build(buttons, countries);
        var hint = BuildHint(characters, camera);

        // Later children lie over earlier ones. The shade comes last so that it covers the
        // headers, the buttons and the panel too, and takes their touches while it is up.
        return new Canvas("Avatar selection", CanvasOrder.Hud)
        {
            Children = [selectPlayer, selectCountry, info, refresh, panel.Node, hint.Node, shade],
        }.Attach(new AvatarSelectionUI(selectPlayer, selectCountry, info, refresh.Button, shade, panel, hint));
    }

    /// <summary>
    /// The header sits a little below the top of the screen, so its backdrop reaches 120 units
    /// above it to cover the gap. It fades from 0.7 alpha at the top to nothing at the foot, which
    /// leaves no hard edge over the stage.
    /// </summary>
    private static Element Header(string text) => new Element(text)
    {
        Place = Place.Across(Anchor.Top, 200f, y: -Gap.Huge - 40f),
        Children =
        [
            new Image { Place = Place.Inset(new Edges(0f, -120f, 0f, 0f)), Color = Palette.Shade.WithAlpha(0.7f), BottomColor = Palette.Shade.WithAlpha(0f) },
            new Label(text, TextStyles.Heading) { Place = Place.Inset(new Edges(Gap.Margin, 0f)) },
        ],
    };

    private static AvatarSelectionHintWidget BuildHint(AvatarSelectionCharactersContainer characters, AvatarSelectionCamera camera)
    {
        var circle = new Image(Sprites.Rounded(60f, outline: 10f)) { Place = Place.Centered(120f, 120f), Color = Palette.Text };
        var finger = new PointingHand();
        // The arrow has no size of its own and sits at the centre, so an offset of zero is the
        // middle of the area. The circle and the finger move with it as one.
        var arrow = new Element("Hint") { Place = Place.Centered(0f, 0f), Children = [circle, finger] };
        // The hand lies over the very character it points at, so the area must let touches through
        // to the stage.
        var screen = new Element("Hint area") { IgnoresPointer = true, Children = [arrow] };
        // The one element serves twice: its rectangle gives the centre to measure from, and its
        // alpha shows or hides the whole hint. The target is the middle character, index 2 of
        // five; an empty list would throw here.
        return screen.Attach(new AvatarSelectionHintWidget(screen, arrow, finger, circle, screen)
        {
            HintTarget = characters.Characters[characters.Characters.Count / 2],
            Camera = camera,
        });
    }
}
