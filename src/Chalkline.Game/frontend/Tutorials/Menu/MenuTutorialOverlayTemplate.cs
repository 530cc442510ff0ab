/// <summary>Builds the menu's two overlays: a dark screen with a hole, a message on a panel and an arrow into the hole.</summary>
public static class MenuTutorialOverlayTemplate
{
    private const float ArrowSize = 150f;
    private const float MessageWidth = 860f;
    private const float MessageHeight = 250f;

    /// <summary>
    /// The controller runs this through the container's Inject, so the parameters are what the
    /// container has to supply. Screen serves as both FullScreenRect and AllContent, so fading
    /// AllContent fades the shade, the frame and the arrow together.
    /// </summary>
    public static TutorialShowCelebritiesMomentsPanel BuildPanel(MainMenuWorldCameraWidget camera, BottomMenuPanelController bottomBar) =>
        Build("SUPERSTAR MOMENTS ARE OPEN!", "Relive the greatest plays of the stars", messageY: 760f,
            parts => new TutorialShowCelebritiesMomentsPanel(camera, bottomBar)
            {
                FullScreenRect = parts.Screen, Background = parts.Shade, AllContent = parts.Screen, UnmaskRect = parts.Hole,
                LabelMessage = parts.Message, ContentCanvas = parts.Box, TutorialArrow = parts.Arrow,
            });

    public static TutorialShowCelebritiesMomentsLevel BuildLevel(MainMenuWorldCameraWidget camera, CelebritiesMomentsWorldBuilder map) =>
        Build("YOUR FIRST SUPERSTAR MOMENT", "Tap it to step into the star's shoes", messageY: 1330f,
            parts => new TutorialShowCelebritiesMomentsLevel(camera, map)
            {
                FullScreenRect = parts.Screen, Background = parts.Shade, AllContent = parts.Screen, UnmaskRect = parts.Hole,
                LabelMessage = parts.Message, ContentCanvas = parts.Box, TutorialArrow = parts.Arrow,
            });

    /// <summary>
    /// Builds the parts that both overlays share and hands them to the callback, which makes the
    /// concrete widget around them.
    /// </summary>
    private static T Build<T>(
        string heading, string line, float messageY, Func<(Element Screen, CutOutShade Shade, Element Hole, Label Message, Element Box, Element Arrow), T> widget)
        where T : MainMenuSceneTutorial
    {
        // ToArray matters: the same four images become children of the screen and pieces of the
        // shade, whereas a lazy query would create new ones on each enumeration. They have no size
        // until CutOutShade.Around lays them out.
        var pieces = Enumerable.Range(0, 4).Select(_ => new Image { Place = Corner(0f, 0f), Color = Palette.Shade, BlocksPointer = true }).ToArray();
        // The frame and its outline ignore the pointer, so a tap in the hole goes through to the
        // target beneath.
        var hole = new Element("Cut-out")
        {
            Place = Corner(0f, 0f),
            IgnoresPointer = true,
            Children = [new Image(Sprites.Rounded(36f, outline: 8f)) { Place = Place.Inset(-14f), Color = Palette.Gold, IgnoresPointer = true }],
        };
        var message = new Label(heading, TextStyles.Subheading) { Place = Place.Across(Anchor.Top, 80f, -34f, Gap.Medium), Color = Palette.Gold };
        var box = new Panel
        {
            Place = Place.At(Anchor.Bottom, MessageWidth, MessageHeight, y: messageY),
            Content = [message, new Label(line, TextStyles.Strong) { Place = Place.Across(Anchor.Bottom, 70f, 40f, Gap.Medium) }],
        };
        // The origin at the bottom makes the offset set by CutOut the place of the arrow's tip,
        // and keeps the tip there while the bounce squashes the arrow.
        var arrow = new Icon(Icons.ArrowDown, ArrowSize)
        {
            Place = new(Vector2.Zero, Vector2.Zero, Anchor.Bottom, Vector2.Zero, new(ArrowSize, ArrowSize)),
            Origin = Anchor.Bottom,
            Color = Palette.Gold,
            IgnoresPointer = true,
        };
        var screen = new Element("Menu tutorial") { Place = Place.Fill, Children = [.. pieces, hole, box, arrow] };
        // Attached before the widget, which needs it as its Background.
        var shade = screen.Attach(new CutOutShade { Pieces = pieces });
        return screen.Attach(widget((screen, shade, hole, message, box, arrow)));
    }

    /// <summary>
    /// Anchored at the bottom left, the corner from which CutOut and Around measure, so they can
    /// assign screen positions directly as offsets.
    /// </summary>
    private static Place Corner(float x, float y) => Place.At(Anchor.BottomLeft, 0f, 0f, x, y);
}
