/// <summary>
/// Builds the tutorial widgets: a dashed gold path over the court that nothing hides, a hand that runs along it, and the
/// lesson's line in a soft band below the holder's feet.
/// </summary>
public static class TutorialWidgetTemplate
{
    private const float DashLength = 1f;
    private const float LabelHeight = 150f;

    private static readonly Material Guide = new()
    {
        Unlit = true,
        Blend = Blend.Alpha,
        DoubleSided = true,
        IgnoresDepth = true,
        Order = 19,
        Texture = Texture.FromColors(32, 16, at => Dash(at), repeats: true),
    };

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
        return root.Attach(make(new(root, text, finger, path)));
    }

    private static TutorialTextWidget BuildText()
    {
        var label = new Label("", TextStyles.Heading with { Size = 70f }) { Place = Place.Inset(new Edges(Gap.Large, 0f)), Wraps = true };
        var container = new Element("Label")
        {
            Place = Place.At(Anchor.Bottom, Sizes.WindowWidth, LabelHeight, y: HudBands.Banner + LabelHeight / 2f),
            Children = [new Image(Sprites.Glow) { Place = Place.Inset(new Edges(-80f, -40f)), Color = Palette.Ink }, label],
        };
        return container.Attach(new TutorialTextWidget(container, label));
    }

    private static BezierMultipleAttractorsRenderer BuildPath()
    {
        Node from = new("From"), to = new("To"), bend = new("Bend");
        var line = new LineView
        {
            Material = Guide,
            Width = 0.5f,
            TileLength = DashLength,
            Foreshortening = 0.35f,
            WidthAlong = share => 0.7f + 0.3f * share,
            ColorAlong = share => Color.Lerp(Color.White, Palette.Gold, share),
        };
        var node = new Node("Path") { Children = [from, to, bend] };
        node.Attach(line);
        return node.Attach(new BezierMultipleAttractorsRenderer(line) { FromPoint = from, ToPoint = to, AffectorPoints = [bend], VertexCount = 24 });
    }

    // A rounded dash with a dark rim, so that it reads on the light floor as on the dark stands.
    private static Color Dash(Vector2 at)
    {
        var along = MathF.Abs(at.X * 2f - 1f) / 0.62f;
        var across = MathF.Abs(at.Y * 2f - 1f);
        var shape = MathF.Sqrt(along * along + across * across);
        var body = Maths.SmoothStep(0.98f, 0.9f, shape);
        var core = Maths.SmoothStep(0.72f, 0.62f, shape);
        return Color.Lerp(Palette.Navy with { A = 0.7f * body }, Color.White, core);
    }
}
