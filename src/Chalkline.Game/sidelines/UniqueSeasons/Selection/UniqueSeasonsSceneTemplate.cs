/*
 * Assembles the selection scene in code and returns a UniqueSeasonsStage holding the parts that
 * others resolve. Build makes the light, floor, camera and canvas, then the club cards with their
 * screen, then the celebrities with theirs. Each helper builds one piece and hands back the
 * references that the widgets and controllers need, which sets the order: a celebrity's glows must
 * exist before the card that tints them. The celebrities' glows and their cards' ping, outline and
 * shade start at zero alpha, and CharacterInfoPanel fades them in.
 */
using Zorvane.Core.Input;

/// <summary>The parts of the selection scene that its installer hands out.</summary>
public sealed class UniqueSeasonsStage : Component
{
    public required VariantSelectionCameraController CameraController { get; init; }
    public required CardSelectionScreen CardScreen { get; init; }
    public required CardsVariantController CardsController { get; init; }
    public required CharactersSelectionScreen CharactersScreen { get; init; }
    public required CharacterVariantsController CharactersController { get; init; }

    /// <summary>In the order that the history's length chooses from: an empty history offers the clubs.</summary>
    public required IReadOnlyList<HistorySelectionController> SelectionControllers { get; init; }
}

/// <summary>
/// Builds the selection scene: two club cards on an easel of light, two celebrities over their cards of facts, and the
/// screens over them. The celebrities are framed from where the rig stands; the cards fly the rig in to them.
/// </summary>
public static class UniqueSeasonsSceneTemplate
{
    /// <summary>
    /// The cards' and athletes' sizes are in world units, while the panel and button values below
    /// are in canvas units.
    /// </summary>
    private const float CardWidth = 2.6f;
    private const float CardHeight = 3.9f;
    private const float CardsApart = 3.1f;
    private const float AthletesApart = 2.28f;
    private const float PanelWidth = 500f;
    private const float PanelHeight = 620f;
    /// <summary>
    /// The panels' band runs from 290 up to 910 above the screen's bottom edge, which leaves the
    /// room beneath it to the confirm button and its note.
    /// </summary>
    private const float PanelBottom = 290f;
    /// <summary>
    /// The height of the confirm button's middle; the help line, the note and the touch area are
    /// all placed from it.
    /// </summary>
    private const float ButtonCentre = 150f;

    private static readonly CameraPoint CharactersPose = new(new(0f, 1.6f, -11.1f), new(7.5f, 0f, 0f));
    /// <summary>
    /// From this start to the focus below, the rig comes 7 units nearer, sinks from 5 to 2.3 and
    /// levels out from a tilt of 8 degrees.
    /// </summary>
    private static readonly CameraPoint CardsStart = new(new(0f, 5f, -23f), new(8f, 0f, 0f));
    private static readonly CameraPoint CardsFocus = new(new(0f, 2.3f, -16f), new(0f, 0f, 0f));

    /// <summary>A round glow that fades out to its rim.</summary>
    private static readonly Lazy<Texture> GlowTexture = new(() => Texture.FromColors(128, 128, uv =>
    {
        // Doubling makes the distance 1 at the middle of each edge. Corners come to about 1.41,
        // and the clamp turns them fully transparent. Half way out, the alpha is 0.5 to the power
        // 1.6, about 0.33.
        var distance = Vector2.Distance(uv, new(0.5f)) * 2f;
        return Color.White with { A = MathF.Pow(Math.Clamp(1f - distance, 0f, 1f), 1.6f) };
    }));

    /// <summary>
    /// Creates the whole node tree under one root and attaches the stage to it. Nothing is filled
    /// with season data here; that waits for the controllers' Initialize.
    /// </summary>
    public static UniqueSeasonsStage Build(
        ButtonMaker buttons,
        IInputBasicService input,
        InterractibleSoundsService sounds,
        IUniqueSeasonsService seasons,
        SportClubDataCollectionProvider clubs,
        GameCharacterMaterialsConstructor looks,
        CountryConfigProvider countries,
        AthleteModelTemplate models,
        AthleteMotionLibrary motions)
    {
        var root = new Node("Unique seasons");
        var lighting = root.Attach(new Lighting { ShadowRadius = 8f });
        root.Add(new Node("Floor") { Scale = 80f, Components = [new MeshView(Shapes.Tile, new() { Color = Palette.Navy, ReceivesShadows = true })] });
        // The rig carries the pose and the camera is its child, so moving the rig moves the view.
        // It starts at the celebrities' pose, as their controller does not move it.
        var rig = root.Add(new Node("Camera rig") { Position = CharactersPose.Position, Rotation = Quaternion.Euler(CharactersPose.Angles) });
        var camera = rig.Add(new Node("Camera")).Attach(new Camera { FieldOfView = 40f, Background = Palette.DeepNavy, Lighting = lighting });
        // The touch area spans the full width, from half a button's height above the confirm
        // button's top edge to 420 units below the top of the screen.
        var cameraController = root.Attach(new VariantSelectionCameraController(input)
        {
            WorldCamera = camera,
            CameraRig = rig,
            RestrictTouchArea = Rect.Between(new(0f, ButtonCentre + Sizes.ButtonHeight), new(Screen.Width, Screen.Height - 420f)),
        });

        var canvas = new Canvas("Unique seasons screen", CanvasOrder.Screen);
        root.Add(canvas);

        var (cardsContent, cards) = BuildCards(root);
        var cardScreen = BuildCardScreen(canvas, buttons);
        var cardsController = root.Attach(new CardsVariantController(sounds, seasons, clubs)
        {
            StartCameraPoint = CardsStart,
            FocusCameraPoint = CardsFocus,
            SeasonVariantWidgets = cards,
        });
        // Attached to the same node that it gets as its content, just as the celebrities'
        // controller is below.
        var cardsSelection = cardsContent.Attach(new HistorySelectionControllerCards(cardsController, new(cardScreen), cameraController)
        {
            Contnent = cardsContent,
        });

        var charactersContent = root.Add(new Node("Celebrities"));
        // The screen's builder also hands out the empty band into which the loop below puts one
        // panel per celebrity.
        var charactersScreen = BuildCharactersScreen(canvas, buttons, out var panels);
        var widgets = new List<CharacterVariantWidget>();
        // Two widgets, to match the pair of player ids that CharacterVariantsController asks for.
        for (var i = 0; i < 2; i++)
        {
            // Places the figures evenly about the centre: index 0 at -1.14 and index 1 at 1.14.
            var x = (i - 0.5f) * AthletesApart;
            // The figure comes first, because the panel takes over its two glows and fades them
            // with the selection.
            var (model, glowStatic, glowRotating) = Athlete(charactersContent, models, motions, x);
            var panel = InfoPanel(panels, buttons, countries, i, glowStatic, glowRotating);
            widgets.Add(model.Node.Attach(new CharacterVariantWidget(seasons, clubs, looks) { InfoPanel = panel, ModelWidget = model }));
        }

        var charactersController = root.Attach(new CharacterVariantsController(sounds, seasons) { CharactersWidgets = widgets });
        // The screen is passed twice: wrapped in its controller for showing and confirming, and
        // directly for switching the confirm button.
        var charactersSelection = charactersContent.Attach(
            new HistorySelectionControllerCharacters(new(charactersScreen), charactersController, charactersScreen) { Contnent = charactersContent });

        // The order of SelectionControllers decides the turns: the celebrities at index 0 come up
        // for an odd number of past seasons, the club cards at index 1 for an even one.
        return root.Attach(new UniqueSeasonsStage
        {
            CameraController = cameraController,
            CardScreen = cardScreen,
            CardsController = cardsController,
            CharactersScreen = charactersScreen,
            CharactersController = charactersController,
            SelectionControllers = [charactersSelection, cardsSelection],
        });
    }

    /// <summary>
    /// Builds two cards and the light beneath them; the faces have blank materials, and each widget
    /// gets its face's renderer.
    /// </summary>
    private static (Node Content, HistorySeasonVariantWidget[] Cards) BuildCards(Node root)
    {
        var content = root.Add(new Node("Club cards"));
        var cards = new HistorySeasonVariantWidget[2];
        for (var i = 0; i < cards.Length; i++)
        {
            // The centres stand at x = -1.55 and 1.55. With cards 2.6 wide, that leaves a gap of
            // 0.5 between them.
            var home = new Vector3((i - 0.5f) * CardsApart, 2.3f, 0f);
            // The collider sits on the container and the face on its child "Turn", so turning the
            // face leaves the area that can be hit unchanged.
            var container = content.Add(new Node($"Card {i + 1}")
            {
                Layer = GameLayers.MapObjects,
                LocalPosition = home,
                Components = [new BoxCollider { Size = new(CardWidth, CardHeight, 0.2f) }],
            });
            var turn = container.Add(new Node("Turn"));
            var face = new MeshView(Shapes.Card, new()) { CastsShadow = true };
            turn.Add(new Node("Face") { LocalScale = new(CardWidth, CardHeight, 1f), Components = [face] });
            // Larger than the card, about 4.9 by 5.9, so that it shows around the edges, and 0.15
            // behind it as seen from the camera. As a child of the container it moves with the
            // card but does not turn with it.
            var glow = container.Add(new Node("Glow") { LocalPosition = new(0f, 0f, 0.15f), LocalScale = new(CardWidth * 1.9f, CardHeight * 1.5f, 1f) });
            glow.Attach(new MeshView(Shapes.Card, Glow(Palette.Gold)));
            // The selected position is 0.2 higher and 1.1 nearer to the camera, which stands at
            // negative z.
            cards[i] = container.Attach(new HistorySeasonVariantWidget
            {
                CardRenderer = face,
                GlowContainer = glow,
                OriginalPosition = home,
                SelectedPosition = home + new Vector3(0f, 0.2f, -1.1f),
                CardContainer = container,
                CardRotationOrigin = turn,
            });
        }

        // A pool of light on the floor under the cards.
        content.Add(new Node("Spot") { LocalPosition = new(0f, 0.02f, 0f), LocalAngles = new(90f, 0f, 0f), LocalScale = new(9f, 5f, 1f) })
            .Attach(new MeshView(Shapes.Card, Glow(Palette.Sky.WithAlpha(0.45f))));
        return (content, cards);
    }

    /// <summary>
    /// Puts the clubs' header and confirm button under one element, so that the screen can be
    /// switched as a whole through Content.
    /// </summary>
    private static CardSelectionScreen BuildCardScreen(Canvas canvas, ButtonMaker buttons)
    {
        var header = new Element
        {
            Place = Place.Across(Anchor.Top, 200f, -110f),
            Children =
            [
                new Label("CHOOSE A CLUB", TextStyles.Heading) { Place = Place.Across(Anchor.Top, 110f) },
                new Label("Wear its colours for a season", TextStyles.Subheading) { Place = Place.Across(Anchor.Bottom, 70f, 20f), Color = Palette.SoftText },
            ],
        };
        var pumper = header.Attach(new AFKPumper(1.04f));
        var (root, button, glow) = ConfirmButton(buttons);
        var content = new Element("Club screen") { Children = [header, root] };
        canvas.Add(content);
        return content.Attach(new CardSelectionScreen
        {
            Content = content,
            HeaderContainer = header,
            ConfirmButton = button,
            ConfirmButtonRoot = root,
            AfkPumper = pumper,
            ButtonGlow = glow,
        });
    }

    private static CharactersSelectionScreen BuildCharactersScreen(Canvas canvas, ButtonMaker buttons, out Element panels)
    {
        var header = new Label("CHOOSE A STAR", TextStyles.Heading) { Place = Place.Across(Anchor.Top, 110f, -90f) };
        var pumper = header.Attach(new AFKPumper(1.04f));
        // Centred on the same height as the confirm button. The two share the place, and
        // UpdateConfirmButtonStatus shows one while it shrinks the other.
        var help = new Label("Tap a player to choose", TextStyles.Subheading)
        {
            Place = Place.Across(Anchor.Bottom, 70f, ButtonCentre - 35f, Gap.Large),
            Color = Palette.SoftText,
        };
        // Starts a tiny gap above the confirm button's upper edge, which lies half a button's
        // height over ButtonCentre.
        var info = new Label("A season at their side, in their club's colours", TextStyles.Caption)
        {
            Place = Place.Across(Anchor.Bottom, 44f, ButtonCentre + Sizes.ButtonHeight / 2f + Gap.Tiny),
            Color = Palette.SoftText,
        };
        var (root, button, glow) = ConfirmButton(buttons);
        // Added under the screen's content, so the cards of facts are shown and hidden together
        // with the header and the button.
        panels = new Element("Panels") { Place = Place.Across(Anchor.Bottom, PanelHeight, PanelBottom) };
        var content = new Element("Celebrity screen") { Children = [header, panels, help, info, root] };
        canvas.Add(content);
        return content.Attach(new CharactersSelectionScreen
        {
            Content = content,
            HeaderLabel = header,
            AfkPumper = pumper,
            SelectionHelpLabel = help,
            ConfirmVariantInfoLabel = info,
            ConfirmButton = button,
            ConfirmButtonRoot = root,
            ButtonGlow = glow,
        });
    }

    /// <summary>
    /// Both screens use this button. The glow and the button hang under one root, so scaling the
    /// root shows or hides them together, while the glow keeps an alpha of its own for the flash on
    /// a click.
    /// </summary>
    private static (Element Root, BasicButton Button, Element Glow) ConfirmButton(ButtonMaker buttons)
    {
        var button = new TextButton(buttons, "CONFIRM", Tone.Main) { Shines = true };
        // Reaches 90 units past the button on every side and ignores the pointer, so that it does
        // not widen the area that takes taps.
        var glow = new Image(new Sprite(GlowTexture.Value)) { Place = Place.Inset(-90f), Color = Palette.Gold, IgnoresPointer = true };
        // Half the height is taken off because the place is measured to the lower edge; the middle
        // then falls on ButtonCentre.
        var root = new Element("Confirm") { Place = Place.At(Anchor.Bottom, Sizes.ButtonWidth, Sizes.ButtonHeight, y: ButtonCentre - Sizes.ButtonHeight / 2f), Children = [glow, button] };
        button.Place = Place.Fill;
        return (root, button.Button, glow);
    }

    /// <summary>
    /// Builds one figure with its two glows. It is turned by 180 degrees plus 8 for each unit of x,
    /// so the figures at -1.14 and 1.14 stand at about 171 and 189 degrees, mirror images of each
    /// other.
    /// </summary>
    private static (CharacterVariantModelWidget Model, Visual GlowStatic, Visual GlowRotating) Athlete(
        Node content, AthleteModelTemplate models, AthleteMotionLibrary motions, float x)
    {
        var model = models.Build();
        content.Add(model.Node);
        (model.Node.LocalPosition, model.Node.LocalAngles) = (new(x, 0f, 0f), new(0f, 180f + x * 8f, 0f));
        var animator = AthleteAnimators.AnimateBody(motions, model.Node, model.Rig).Animator;

        // Starts at zero alpha, which InitializeVisuals keeps when it sets the club's colour, so
        // the glow first shows on selection.
        var glowStatic = new MeshView(Shapes.Card, Glow(Color.White)) { Tint = Color.White with { A = 0f } };
        content.Add(new Node("Glow") { LocalPosition = new(x, 1.8f, 0.9f), LocalScale = new(3.4f, 4.4f, 1f), Components = [glowStatic] });
        var glowRotating = new MeshView(Shapes.Card, Glow(Color.White, rays: true)) { Tint = Color.White with { A = 0f } };
        // Lies 0.05 behind the still glow, so the two flat shapes do not share one plane.
        var rays = content.Add(new Node("Rays") { LocalPosition = new(x, 1.8f, 0.95f), LocalScale = new(4.2f, 4.2f, 1f), Components = [glowRotating] });
        // One full turn takes 12 seconds. Linear easing keeps the speed even, so the loop has no
        // visible stop at its seam.
        rays.SpinBy(new(0f, 0f, 360f), 12f).Eased(Ease.Linear).Looped();
        return (model.Node.Attach(new CharacterVariantModelWidget { Animator = animator, ModelVisualsHandler = model.Visuals }), glowStatic, glowRotating);
    }

    /// <summary>
    /// Builds one celebrity's card and binds its parts to a CharacterInfoPanel. The text labels,
    /// the badge and the flag start empty and are filled by InitializeVisuals.
    /// </summary>
    private static CharacterInfoPanel InfoPanel(
        Element panels, ButtonMaker buttons, CountryConfigProvider countries, int index, Visual glowStatic, Visual glowRotating)
    {
        // The coloured header's height. The rows below are placed from it: the flag at -142, the
        // performance at -214 and the figures at -326, so a change here moves them all.
        const float stripe = 96f;
        var rounded = Sprites.Rounded(Sizes.Radius);
        // The outlines reach 12 units past the card, and their corner radius grows by the same 12
        // so that the curves stay parallel.
        var outlineRegular = new Image(Sprites.Rounded(Sizes.Radius + 12f)) { Place = Place.Inset(-12f) };
        var outlineHighlight = new Image(Sprites.Rounded(Sizes.Radius + 12f)) { Place = Place.Inset(-12f) };
        // The parent's alpha switches the whole outline, which leaves the highlight's own alpha
        // free for its endless pulse.
        var outline = new Element("Outline glow") { Alpha = 0f, Children = [outlineRegular, outlineHighlight] };

        var style = new Image(Sprites.Rounded(Sizes.Radius)) { Place = Place.Across(Anchor.Top, stripe) };
        var badge = new Icon(null, 120f) { Place = Place.At(Anchor.TopLeft, 120f, 120f, Gap.Small, Gap.Small) };
        var first = new Label("", TextStyles.Strong) { Place = Place.At(Anchor.TopLeft, 340f, 44f, 140f, -8f), Align = Anchor.Left };
        var last = new Label("", TextStyles.Subheading) { Place = Place.At(Anchor.TopLeft, 340f, 60f, 140f, -48f), Align = Anchor.Left };
        var flag = new Icon(null, 56f) { Place = Place.At(Anchor.TopLeft, 84f, 56f, Gap.Medium, -stripe - 46f) };
        var country = new Label("", TextStyles.Strong) { Place = Place.At(Anchor.TopLeft, 300f, 56f, Gap.Medium + 100f, -stripe - 46f), Align = Anchor.Left };

        // Filled from the left by CharacterPerformanceWidget: in a bar 280 wide, a performance of
        // 0.75 covers 210.
        var fill = new Image(Sprites.Rounded(14f)) { Place = Place.Fill, FillMode = FillMode.FromLeft };
        var bar = new Image(Sprites.Rounded(14f)) { Place = Place.At(Anchor.Left, 280f, 28f, 0f), Color = Palette.Ink, Children = [fill] };
        var score = new Label("", TextStyles.Number) { Place = Place.At(Anchor.Right, 110f, 56f), Align = Anchor.Right };
        var performanceRow = new Element("Performance")
        {
            Place = Place.Across(Anchor.Top, 100f, -stripe - 118f, Gap.Medium),
            Children = [new Label("PERFORMANCE", TextStyles.Tag) { Place = Place.At(Anchor.TopLeft, 280f, 36f), Align = Anchor.Left, Color = Palette.SoftText }, bar, score],
        };
        var performance = performanceRow.Attach(new CharacterPerformanceWidget { PerformanceLabel = score, FillImage = fill });

        // Created ahead of the columns because each label is needed twice, as a child of its
        // column and as a reference for the panel.
        var (age, height, weight) = (Stat(), Stat(), Stat());
        var stats = new Element("Stats")
        {
            Place = Place.Across(Anchor.Top, 110f, -stripe - 230f, Gap.Medium),
            Children =
            [
                Column(0, "AGE", age, ""), Column(1, "HEIGHT", height, "cm"), Column(2, "WEIGHT", weight, "kg"),
            ],
        };

        var choose = new TextButton(buttons, CharacterInfoPanel.NOT_SELECTED_LABEL, Tone.Plain)
        {
            Place = Place.At(Anchor.Bottom, 300f, Sizes.SmallButtonHeight, y: Gap.Medium),
        };
        // This colour holds only until InitializeVisuals puts the club's light colour in its
        // place; the flash itself comes from the alpha of the canvas around it.
        var ping = new Image(rounded) { Place = Place.Fill, Color = Color.White.WithAlpha(0.5f), IgnoresPointer = true };
        var pingCanvas = new Element("Ping") { Alpha = 0f, IgnoresPointer = true, Children = [ping] };
        // Ignores the pointer like the ping and the shine, so that a darkened card can still be
        // tapped to move the choice to it.
        var shade = new Image(rounded) { Place = Place.Fill, Color = Palette.Shade, Alpha = 0f, IgnoresPointer = true };
        var shine = new Shine(rounded) { Place = Place.Fill, IgnoresPointer = true, Components = [new ShineSweeper()] };
        // Handed over below as PlayerImage, so the bounce on selection scales this header with the
        // badge and the names.
        var photo = new Element("Header") { Place = Place.Across(Anchor.Top, stripe), Children = [style, badge, first, last] };
        // The ping, the shine and the shade are listed after the facts so that they lie over them,
        // with the shade on top of all.
        var body = new Image(rounded)
        {
            Place = Place.Fill,
            Color = Palette.LightNavy,
            BottomColor = Palette.DeepNavy,
            Children = [photo, flag, country, performanceRow, stats, choose, pingCanvas, shine, shade],
        };
        var frame = new Image(Sprites.Rounded(Sizes.Radius + Sizes.Outline)) { Place = Place.Inset(-Sizes.Outline), Color = Palette.Ink };
        // The first card keeps to the left edge and the second to the right, with the same gap.
        // The origin at the bottom makes a card grow upwards from its lower edge when it is scaled
        // up from 0.
        var panel = new Element($"Celebrity {index + 1}")
        {
            Place = Place.At(index == 0 ? Anchor.Left : Anchor.Right, PanelWidth, PanelHeight, index == 0 ? Gap.Medium : -Gap.Medium),
            Origin = Anchor.Bottom,
            Children = [outline, frame, body],
        };
        panels.Add(panel);

        // The body becomes a button as well, with its pump off; CharacterInfoPanel scales the card
        // itself.
        return panel.Attach(new CharacterInfoPanel
        {
            CountryConfigProvider = countries,
            Panel = panel,
            SportClubIcon = badge,
            SportClubStyleImage = style,
            SelectionPingImage = ping,
            SelectedOutlineGlowImageRegular = outlineRegular,
            SelectedOutlineGlowImageHighlight = outlineHighlight,
            SelectedOutlineGlowCanvas = outline,
            SelectionPingCanvas = pingCanvas,
            OverlayShade = shade,
            ShinyWrapper = shine,
            PlayerImage = photo,
            WidgetButton = buttons.AttachTo(body, pumps: false),
            ChooseButton = choose.Button,
            ChooseButtonBackgroundImage = choose,
            ChooseButtonLabel = choose.Label,
            CharacterFirstName = first,
            CharacterLastName = last,
            CountryNameLabel = country,
            AgeLabel = age,
            HeightLabel = height,
            WeightLabel = weight,
            HomeCountryImage = flag,
            PerformanceWidget = performance,
            PerformanceRoot = performanceRow,
            CharacterBackgroundGlowRotating = glowRotating,
            CharacterBackgroundGlowStatic = glowStatic,
        });

        static Label Stat() => new("", TextStyles.Number) { Place = Place.Across(Anchor.Bottom, 60f) };

        // Each column takes a third of the row's width: column 1 runs from 1/3 to 2/3. An empty
        // unit, as for the age, switches the unit's label off.
        static Element Column(int column, string name, Label value, string unit) => new(name)
        {
            Place = new(new(column / 3f, 0f), new((column + 1) / 3f, 1f), Anchor.Center, Vector2.Zero, Vector2.Zero),
            Children =
            [
                new Label(name, TextStyles.Tag) { Place = Place.Across(Anchor.Top, 36f), Color = Palette.SoftText },
                value,
                new Label(unit, TextStyles.Caption) { Place = Place.At(Anchor.BottomRight, 60f, 32f, 0f, -4f), Color = Palette.SoftText, Active = unit != "" },
            ],
        };
    }

    /// <summary>
    /// Returns a new material on each call, so colours can differ, while the two textures are made
    /// once on first use and shared. Additive blending makes the glow brighten what lies behind it,
    /// and the texture's alpha shapes its edge.
    /// </summary>
    private static Material Glow(Color color, bool rays = false) => new()
    {
        Unlit = true,
        Blend = Blend.Additive,
        DoubleSided = true,
        Color = color,
        Texture = rays ? RaysTexture.Value : GlowTexture.Value,
    };

    private static readonly Lazy<Texture> RaysTexture = new(() => Texture.FromColors(256, 256, uv =>
    {
        var from = uv - new Vector2(0.5f);
        var fade = Math.Clamp(1f - from.Length() * 2f, 0f, 1f);
        // The absolute cosine of six times the angle peaks 12 times in a circle, which gives 12
        // rays; the eighth power narrows them.
        var ray = MathF.Pow(MathF.Abs(MathF.Cos(MathF.Atan2(from.Y, from.X) * 6f)), 8f);
        // Between the rays a quarter of the light remains, so the disc does not break up. Half way
        // out the fade is 0.5, which gives an alpha of 0.25 on a ray and about 0.06 between two.
        return Color.White with { A = fade * fade * (0.25f + 0.75f * ray) };
    }));
}
