/// <summary>
/// Builds the tutorial widgets: a dashed gold path over the court that nothing hides, a hand that runs along it, and the
/// lesson's line in a soft band below the holder's feet.
/// </summary>
public static class TutorialWidgetTemplate
{
    /// <summary>
    /// One repeat of the dash texture covers this length of the path, so a longer path gets more
    /// dashes and not stretched ones.
    /// </summary>
    private const float DashLength = 2.2f;
    private const float LabelHeight = 150f;

    /// <summary>
    /// Has to stay above Guide: static fields are initialised in the order they are written, and
    /// Guide uses this for the texture's size and, through Dash, for its texels.
    /// </summary>
    private static readonly Vector2 DashTexels = new(64f, 16f);

    /// <summary>
    /// One material, with its texture painted once by Dash, serves the path of each widget built
    /// here, so a change to it at run time would show in them all. The texture repeats because the
    /// line lays it end to end.
    /// </summary>
    private static readonly Material Guide = new()
    {
        Unlit = true,
        Blend = Blend.Alpha,
        DoubleSided = true,
        IgnoresDepth = true,
        Order = 19,
        Texture = Texture.FromColors((int)DashTexels.X, (int)DashTexels.Y, Dash, repeats: true),
    };

    /// <summary>
    /// The lambda adds only what this lesson needs; the node tree and the shared parts come from
    /// Build, as they do for the other lessons below.
    /// </summary>
    public static TutorialWidgetThrowThroughCircle BuildThrowThroughCircle(
        GameBall ball, GameplayTutorialsService service, ICustomAnalyticsService analytics, GameplayTutorialsScoresWidgetsService rings) =>
        Build("Circle tutorial", parts => new TutorialWidgetThrowThroughCircle(parts, ball, service, analytics, rings));

    public static TutorialWidgetDrawFromTo BuildDrawFromTo(
        GameBall ball, GameplayTutorialsService service, ICustomAnalyticsService analytics, BasketballWidgetsService hoops) =>
        Build("Shot tutorial", parts => new TutorialWidgetDrawFromTo(parts, ball, service, analytics, hoops));

    public static TutorialWidgetDrawDunkTrajectory BuildDrawDunkTrajectory(
        GameBall ball, GameplayTutorialsService service, ICustomAnalyticsService analytics, BasketballWidgetsService hoops) =>
        Build("Dunk tutorial", parts => new TutorialWidgetDrawDunkTrajectory(parts, ball, service, analytics, hoops));

    public static TutorialWidgetDrawFromPlayerToPlayer BuildDrawFromPlayerToPlayer(
        GameBall ball,
        GameplayTutorialsService service,
        ICustomAnalyticsService analytics,
        GameRunner runner,
        PlayerStarService stars,
        SportPlayersService players) =>
        Build("Pass tutorial", parts => new TutorialWidgetDrawFromPlayerToPlayer(parts, ball, service, analytics, runner, stars, players));

    public static TutorialWidgetBouncePass BuildBouncePass(
        GameBall ball, GameplayTutorialsService service, ICustomAnalyticsService analytics, SportPlayersService players) =>
        Build("Bounce pass tutorial", parts => new TutorialWidgetBouncePass(parts, ball, service, analytics, players));

    public static TutorialWidgetHighPass BuildHighPass(
        GameBall ball, GameplayTutorialsService service, ICustomAnalyticsService analytics, SportPlayersService players) =>
        Build("High pass tutorial", parts => new TutorialWidgetHighPass(parts, ball, service, analytics, players));

    /// <summary>
    /// Makes the parts first and the widget last, because the widget's constructor takes them
    /// finished. The root fills its parent but ignores the pointer, so that it doesn't take the
    /// input with which the player follows the lesson.
    /// </summary>
    private static T Build<T>(string name, Func<TutorialWidgetParts, T> make) where T : BasicTutorialWidget
    {
        var text = BuildText();
        var hand = new PointingHand(190f) { Name = "Finger" };
        var finger = hand.Attach(new UIPathMover(hand));
        var path = BuildPath();
        var root = new Element(name)
        {
            Place = Place.Fill,
            IgnoresPointer = true,
            Children = [path.Node, text.Node, hand],
        };
        // Attaches the finished widget to the root that holds its parts. Nothing here gives the
        // root a parent.
        return root.Attach(make(new(root, text, finger, path)));
    }

    private static TutorialTextWidget BuildText()
    {
        var label = new Label("", TextStyles.Heading with { Size = 70f }) { Place = Place.Inset(new Edges(Gap.Large, 0f)), Wraps = true };
        // The centre lies half a label height, 75, above HudBands.Banner, so the band's lower edge
        // rests on that line. The negative insets let the glow spill out past the container, which
        // softens the border.
        var container = new Element("Label")
        {
            Place = Place.At(Anchor.Bottom, Sizes.WindowWidth, LabelHeight, y: HudBands.Banner + LabelHeight / 2f),
            Children = [new Image(Sprites.Glow) { Place = Place.Inset(new Edges(-80f, -40f)), Color = Palette.Ink }, label],
        };
        return container.Attach(new TutorialTextWidget(container, label));
    }

    private static BezierMultipleAttractorsRenderer BuildPath()
    {
        // Handles for the curve: its two ends and one point that bends it. They all start at the
        // same place and mean nothing until they are moved.
        Node from = new("From"), to = new("To"), bend = new("Bend");
        // The share runs from 0 at the start to 1 at the end, so the width grows from 0.7 × 0.38 =
        // 0.266 to 0.38 while white turns to gold, which shows the direction to draw in.
        var line = new LineView
        {
            Material = Guide,
            Width = 0.38f,
            TileLength = DashLength,
            Foreshortening = 0.35f,
            WidthAlong = share => 0.7f + 0.3f * share,
            ColorAlong = share => Color.Lerp(Color.White, Palette.Gold, share),
        };
        var node = new Node("Path") { Children = [from, to, bend] };
        node.Attach(line);
        return node.Attach(new BezierMultipleAttractorsRenderer(line) { FromPoint = from, ToPoint = to, AffectorPoints = [bend], VertexCount = 24 });
    }

    // A chalk dash: a long stroke with squared-off, slightly worn ends and a grain that lets the floor through here and
    // there, edged in navy so that it reads on the light floor as on the dark stands.
    private static Color Dash(Vector2 at)
    {
        // Whole texel indices, so that the grain differs from texel to texel.
        var (column, row) = ((int)(at.X * DashTexels.X), (int)(at.Y * DashTexels.Y));
        // Distance from the middle, stretched so that it reaches 1 at 0.84 of the half length.
        // That leaves about 8% of the tile clear at each end, which makes the gap between dashes.
        // The grain shortens each row a little differently and so wears the ends.
        var along = (MathF.Abs(at.X * 2f - 1f) + 0.04f * Grain(row, 7)) / 0.84f;
        var across = MathF.Abs(at.Y * 2f - 1f);
        // The fourth powers give a box with rounded corners: at 0.8 along and 0.8 across the
        // result is about 0.95, still inside, where a circle would give 1.13.
        var shape = MathF.Pow(MathF.Pow(along, 4f) + MathF.Pow(across, 4f), 0.25f);
        // The limits are reversed so that the value falls outwards: full up to 0.92, nothing from
        // 1.
        var edge = Maths.SmoothStep(1f, 0.92f, shape);
        // White fills the shape up to 0.62 and is gone by 0.72, which leaves the navy rim outside
        // it. Roughly one texel in ten drops to 0.78.
        var chalk = Maths.SmoothStep(0.72f, 0.62f, shape) * (Grain(column, row) < 0.1f ? 0.78f : 1f);
        // The blend covers alpha too: a worn texel inside the dash gets 0.22 × 0.65 + 0.78, about
        // 0.92, and so lets a little of the floor through.
        return Color.Lerp(Palette.Navy with { A = 0.65f * edge }, Color.White, chalk);
    }

    /// <summary>
    /// Hashes a texel to a number from 0 to 1. The same texel gives the same number each time, so
    /// the pattern doesn't change between runs.
    /// </summary>
    private static float Grain(int column, int row)
    {
        // The products may overflow int, as 63 × 73856093 does, and the hash relies on their
        // wrapping round.
        var hash = (uint)(column * 73856093) ^ (uint)(row * 19349663);
        hash = (hash ^ (hash >> 13)) * 1274126177u;
        // The shift binds tighter than the mask, so this takes bits 8 to 23 and divides them by
        // their largest value.
        return (hash >> 8 & 0xffff) / 65535f;
    }
}
