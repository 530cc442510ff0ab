/// <summary>Builds the season statistics: a title card over five figures, on a backdrop that hides the win screen.</summary>
public static class SeasonStatisticsPopUpTemplate
{
    private const float CardHeight = 280f;
    private const float EmblemSize = 220f;
    private const float FigureHeight = 112f;
    private const float SlideDistance = 160f;

    public static SeasonStatisticsPopUp Build(ButtonMaker buttons)
    {
        // Built as variables first, because each piece is needed twice: in the layout, and as a
        // property of the pop-up that animates it.
        var seasonCard = BuildSeasonCard();
        var info = new Heading("YOUR SEASON IN NUMBERS", TextStyles.Tag) { Color = Palette.SoftText };
        var shots = Figure(Icons.Hoop, "Shots made");
        var passes = Figure(Icons.Ball, "Passes");
        var stars = Figure(Icons.Star, "Stars");
        var dunks = Figure(Icons.Flame, "Dunks");
        var shooting = Figure(Icons.Target, "Shooting");
        // One line fewer than there are figures. The pop-up pairs them by position, so their order
        // here has to match the order in the column.
        Divider[] lines = [new(), new(), new(), new()];
        // Stands outside the layout, so it takes no slot between the rows, and comes before them
        // among the children. The pop-up sets its alpha to 0 until the figures are in.
        var flash = new Image(Sprites.Rounded(Sizes.Radius)) { Color = Palette.Gloss, IgnoresLayout = true };
        // The height of 0 is only a start: FitsContent lets the rows and lines decide it.
        var figures = new Column
        {
            Place = Place.Across(Anchor.Center, 0f),
            Padding = new(Gap.Medium, Gap.Tiny),
            FitsContent = true,
            Children =
            [
                new Well { IgnoresLayout = true }, flash,
                shots.Node, lines[0], passes.Node, lines[1], stars.Node, lines[2], dunks.Node, lines[3], shooting.Node,
            ],
        };
        var home = new TextButton(buttons, "HOME", Tone.Main, Icons.Home) { Shines = true };

        // The cast holds because BuildSeasonCard attaches its widget to an Element, and that is
        // the node the widget reports.
        var frame = new PopUpFrame("CHAMPION!") { Body = [(Element)seasonCard.Node, info, figures, home] };
        frame.Window.Offset = new(0f, -Gap.Huge);
        frame.Shade!.Add(Backdrop.Build());
        // Much larger than the card and added to the container rather than the window, so the rays
        // are not part of the body's layout.
        var rays = frame.Container.Add(new Sunburst(1500f) { Color = Palette.Sky, Offset = new(0f, 560f) });
        // Moves the rays to the front of the child list, which puts them behind the container's
        // other children.
        rays.SiblingIndex = 0;

        return frame.Attach(new SeasonStatisticsPopUp(frame)
        {
            HeaderLabel = frame.Banner,
            HeaderStars = [HeaderStar(frame, -1), HeaderStar(frame, 1), HeaderStar(frame, 0)],
            TopStyleImage = rays,
            Confetti = frame.Container.Add(new Confetti()),
            SeasonSpecificationWidget = seasonCard,
            InfoLabel = info,
            SuccessScoresAmountWidget = shots,
            SuccessPassAmountWidget = passes,
            StarsAmountWidget = stars,
            AdditionalWidget = dunks,
            PerformanceWidget = shooting,
            DividerLines = lines,
            BackgroundPing = flash,
            HomeButton = home.Button,
        });
    }

    /// <summary>
    /// Adds a star to the window as well as returning it. The argument is -1, 0 or 1 and sets size,
    /// place and tilt together: -1 gives a star of 124 at x -150, turned by 14 degrees, while 0
    /// gives one of 170, upright in the middle. As y grows with the size, the middle star also sits
    /// higher.
    /// </summary>
    private static Icon HeaderStar(PopUpFrame frame, int fromMiddle)
    {
        var size = fromMiddle == 0 ? 170f : 124f;
        return frame.Window.Add(new Icon(Icons.Star)
        {
            Place = Place.At(Anchor.Top, size, size, x: fromMiddle * 150f, y: size + Gap.Huge),
            LocalAngles = new(0f, 0f, fromMiddle * -14f),
            IgnoresLayout = true,
        });
    }

    private static StatisticsInfoRowWidget Figure(Sprite icon, string name)
    {
        var value = new Label("", TextStyles.Subheading with { Size = 64f })
        {
            Color = Palette.Gold,
            Align = Anchor.Right,
            Place = Place.Centered(240f, FigureHeight),
        };
        var line = new ListRow(icon, name, value) { Place = Place.Fill, Color = Color.Clear, BottomColor = null };
        // Two empty elements that only mark the ends of the slide: the hidden one lies 160 to the
        // left of the place where the line comes to rest.
        var (hideArea, showArea) = (new Element { Offset = new(-SlideDistance, 0f) }, new Element());
        // The row keeps its full height in the column while only the line inside it moves, so the
        // other rows stay put during the slide.
        var row = new Element { Place = Place.Across(Anchor.Center, FigureHeight), Children = [hideArea, showArea, line] };
        // The line is handed over as the part to move, not the row, because the marks are measured
        // inside the row.
        return row.Attach(new StatisticsInfoRowWidget(value, line, hideArea, showArea));
    }

    private static StatisticsPopUpSeasonInfoWidget BuildSeasonCard()
    {
        var hero = new TitleCard(Icons.TabPlayer, "YOUR", "CAREER");
        // The picture and the first line are placeholders that the widget's Initialize replaces,
        // for example with SEASON 1 for index 0. COMPLETE stays as it is.
        var emblem = new TitleCard(Icons.Trophy, "SEASON", "COMPLETE");
        // Both cards share the same space, which works because Initialize leaves just one of them
        // active.
        var cards = new Element { Place = Place.Across(Anchor.Center, CardHeight), Children = [hero, emblem] };
        return cards.Attach(new StatisticsPopUpSeasonInfoWidget(
            new(hero, hero.Background, hero.Picture, hero.FirstLine, hero.SecondLine),
            new(emblem, emblem.Background, emblem.Picture, emblem.FirstLine, emblem.SecondLine)));
    }

    /// <summary>
    /// Keeps the background as a child of its own, so that it can scale and fade without the
    /// picture and the text, while the whole card is switched on or off.
    /// </summary>
    private sealed class TitleCard : Element
    {
        public TitleCard(Sprite picture, string firstLine, string secondLine)
        {
            var rays = new Sunburst(0f) { Place = Place.At(Anchor.Left, 2f * EmblemSize, 2f * EmblemSize, x: -76f) };
            // The rays are 440 across, twice EmblemSize, in a card only 280 high, so this window
            // clips what would stick out.
            var window = new Element { ClipsChildren = true, Place = Place.Inset(Gap.Tiny), Children = [rays] };
            Background = Add(new Card { Content = [window] });
            Picture = Add(new Icon(picture) { Place = Place.At(Anchor.Left, EmblemSize, EmblemSize, x: 48f, y: Sizes.Outline) });
            FirstLine = Add(new Label(firstLine, TextStyles.Heading) { Place = Line(y: 48f) });
            SecondLine = Add(new Label(secondLine, TextStyles.Subheading) { Color = Palette.Gold, Place = Line(y: -Gap.Large) });
        }

        public Element Background { get; }

        public Image Picture { get; }

        public Label FirstLine { get; }

        public Label SecondLine { get; }

        private static Place Line(float y) => Place.At(Anchor.Right, 480f, 96f, x: -Gap.Large, y);
    }
}
