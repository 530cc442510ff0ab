/// <summary>The parts of the avatar screen that its bootstrap starts.</summary>
public sealed class AvatarCustomizationStage : Component
{
    /// <summary>
    /// These three are started by the bootstrap, not by Build, because the figure's look needs the
    /// loaded services.
    /// </summary>
    public required AvatarCustomizationController Controller { get; init; }
    public required AvatarCustomizationControlPanel ControlPanel { get; init; }
    public required AvatarCustomizationSectionPanelHair HairPanel { get; init; }
}

/// <summary>Builds the avatar screen: the figure filmed on a small stage, its picture framed on the screen, and the four section buttons.</summary>
public static class AvatarCustomizationSceneTemplate
{
    private const float SectionSize = 220f;
    private const int FilmWidth = 900;
    private const int FilmHeight = 1160;

    /// <summary>
    /// The order here is the order of the buttons from left to right, and each button finds its
    /// entry by type. Build spaces the row for four entries, so a fifth would need the spacing
    /// changed too.
    /// </summary>
    public static readonly AvatarCustomizationButtonsVisuals Sections = new(
    [
        new(CustomizationVisualsType.Hair, "HAIR", Icon("hair")),
        new(CustomizationVisualsType.Color, "COLOUR", Icon("palette")),
        new(CustomizationVisualsType.Shoes, "SHOES", Icon("shoe")),
        new(CustomizationVisualsType.Beard, "BEARD", Icon("beard")),
    ]);

    /// <summary>
    /// Only builds and wires the nodes. Texts, icons, listeners and the figure's look come later,
    /// from the Initialize calls of the returned stage's parts.
    /// </summary>
    public static AvatarCustomizationStage Build(
        ButtonMaker buttons,
        PlayerAvatarService avatars,
        GameCharacterMaterialsConstructor looks,
        AthleteModelTemplate models,
        AthleteMotionLibrary motions,
        CountryConfigProvider countries,
        Autofac.ILifetimeScope container)
    {
        var root = new Node("Avatar customisation");

        // The stage, on a layer that only its own camera films.
        var stage = root.Add(new Node("Stage"));
        // Kept in a variable because the film camera below is given this same lighting.
        var lighting = stage.Attach(new Lighting { CastsShadows = false });
        var model = models.Build(GameLayers.Characters, withBottomCircle: true);
        stage.Add(model.Node).LocalAngles = new(0f, 20f, 0f);
        var animator = AthleteAnimators.AnimateBody(motions, model.Node, model.Rig).Animator;
        // Runs once the model hangs under the stage, so the model's nodes get the layer that the
        // film camera's mask lets through. The rig added afterwards holds only the camera and
        // needs no layer to be filmed.
        stage.SetLayerOfTree(GameLayers.Characters);
        // The camera draws into this texture and the output image on the canvas shows it, which is
        // how a 3D figure appears among the screen's flat elements.
        var film = new RenderTexture(FilmWidth, FilmHeight);
        var rig = stage.Add(new Node("Camera rig") { Position = new(0f, 2.1f, 7.4f) });
        // From a height of 2.1 to one of 1.55 over a distance of 7.4, the camera looks down by
        // about 4 degrees.
        rig.LookAt(new(0f, 1.55f, 0f));
        // Has no offset of its own, so it films from the rig's place and angle. The clear
        // background lets the backdrop show around the figure in the picture.
        rig.Add(new Node("Camera")).Attach(new Camera
        {
            FieldOfView = 32f,
            Layers = LayerMask.Of(GameLayers.Characters),
            Background = Color.Clear,
            Lighting = lighting,
            Target = film,
        });

        var character = model.Node.Attach(new AvatarCustomizationCharacter(avatars, looks) { Animator = animator, VisualsHandler = model.Visuals });
        var camera = rig.Attach(new AvatarCustomizationCameraController { CameraRig = rig });
        var controller = root.Attach(new AvatarCustomizationController { AvatarCustomizationCharacter = character, CameraController = camera });

        var canvas = root.Add(new Canvas("Avatar customisation screen", CanvasOrder.Screen));
        canvas.Add(Backdrop.Build());
        canvas.Add(new Label("YOUR LOOK", TextStyles.Heading) { Place = Place.Across(Anchor.Top, 110f, -90f) });
        // An invisible area that marks where the figure belongs; the control panel reads its X to
        // place the picture.
        var reference = canvas.Add(new Element("Figure area") { Place = Place.At(Anchor.Top, FilmWidth, FilmHeight, y: -200f) });
        canvas.Add(new Image(Sprites.Rounded(FilmWidth / 2f)) { Place = Place.At(Anchor.Top, 760f, 760f, y: -420f), Color = Palette.Sky.WithAlpha(0.18f) });
        // Has the film's own 900 by 1160 size, so the figure is not stretched. The X of -300 lasts
        // only until the control panel lines the picture up with the figure area, and pointer
        // input is ignored so that the picture blocks nothing beneath it.
        var output = canvas.Add(new Image(new Sprite(film)) { Place = Place.At(Anchor.Top, FilmWidth, FilmHeight, x: -300f, y: -200f), IgnoresPointer = true });

        var row = canvas.Add(new Element("Sections") { Place = Place.Across(Anchor.Bottom, SectionSize + Sizes.Lip, 170f, Gap.Margin) });
        var sectionButtons = new List<AvatarCustomizationSectionButton>();
        var types = Sections.AvatarSectionsVisuals.Select(section => section.Type).ToList();
        for (var i = 0; i < types.Count; i++)
        {
            // Icon and name start empty; the section button fills them from Sections when it is
            // initialized.
            var icon = new Icon(null, 120f) { Place = Place.At(Anchor.Top, 120f, 120f, y: -Gap.Medium) };
            var name = new Label("", TextStyles.Tag) { Place = Place.Across(Anchor.Bottom, 44f, Gap.Medium) };
            // Four slabs of 220 take 880, and the rest of the width between the margins is split
            // into three equal gaps. The first slab therefore starts at the row's left edge and
            // the fourth ends at its right edge.
            var slab = new ButtonSlab(buttons, Tone.Plain)
            {
                Place = Place.At(Anchor.Left, SectionSize, SectionSize + Sizes.Lip, i * (SectionSize + (Screen.Width - 2f * Gap.Margin - 4f * SectionSize) / 3f)),
                Content = [icon, name],
            };
            row.Add(slab);
            sectionButtons.Add(slab.Attach(new AvatarCustomizationSectionButton
            {
                WidgetButton = slab.Button, ButtonType = types[i], Settings = Sections, ButtonIcon = icon, ButtonName = name,
            }));
        }

        var panel = canvas.Attach(new AvatarCustomizationControlPanel
        {
            ReferencePositionArea = reference,
            PlayerCustomizationCameraOutpoutImage = output,
            Buttons = sectionButtons,
        });

        var close = new IconButton(buttons, Icons.Close, Tone.Danger) { Name = "Close", Place = Place.At(Anchor.TopRight, 112f, 116f, -Gap.Margin, -Gap.Margin) };
        var widgets = new Element("Variants") { Place = Place.Inset(new Edges(Gap.Margin, 160f, Gap.Margin, Gap.Margin)) };
        // Starts inactive and is switched on by the hair panel's ActivateCountrySelectionScreen.
        var hairContainer = new Panel
        {
            Place = Place.Across(Anchor.Bottom, 760f, 120f, Gap.Margin),
            Active = false,
            Content = [widgets, close],
        };
        canvas.Add(hairContainer);
        var hair = hairContainer.Attach(new AvatarCustomizationSectionPanelHair(container, countries)
        {
            PanelContainer = hairContainer,
            WidgetsParent = widgets,
            CloseButton = close.Button,
            CloseButtonRoot = close,
            HairVariantWidget = () => throw new InvalidOperationException("The hair section makes no variants yet."),
        });

        // Attached to the root, so the stage object belongs to the same tree as everything it
        // refers to.
        return root.Attach(new AvatarCustomizationStage { Controller = controller, ControlPanel = panel, HairPanel = hair });
    }

    private static Sprite Icon(string name) => Sprites.Load($"icons/{name}", pixels: 384);
}

/// <summary>The avatar screen as a tool scene: no player flow opens it.</summary>
public sealed class AvatarCustomizationSceneInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // Registers the library only if the container has none yet, so that an earlier
        // registration is kept.
        builder.RegisterService<AthleteMotionLibrary>().IfNotRegistered(typeof(AthleteMotionLibrary));
        // Build itself is the factory, and its parameters are what the container has to supply.
        builder.RegisterObject<AvatarCustomizationStage>(AvatarCustomizationSceneTemplate.Build);
        builder.RegisterService<EditorAsyncServicesLoader>();
        builder.RegisterEntryPoint<AvatarCustomizationBootstrapController>();
    }
}

/// <summary>Starts the avatar screen once the services are up.</summary>
public sealed class AvatarCustomizationBootstrapController(
    EditorAsyncServicesLoader servicesLoader, Zorvane.SceneFader.SceneFaderController sceneFader, AvatarCustomizationStage stage) : IInitializable
{
    /// <summary>
    /// Returns while the services are still loading; Launch runs on and logs its own errors.
    /// </summary>
    public void Initialize() => Launch().Forget();

    private async Task Launch()
    {
        try
        {
            sceneFader.HideImmediately();
            // Has to finish before the three Initialize calls, since the figure's look is
            // constructed from what the services provide.
            await servicesLoader.LoadGameServices();
            stage.Controller.Initialize();
            stage.ControlPanel.Initialize();
            stage.HairPanel.Initialize();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // A failed start is logged and the method goes on, so the scene is still reported
            // ready. A cancellation is not caught here and leaves before that report.
            Log.Exception(error);
        }

        // Raised last, so that after a successful start the scene is shown with its figure and
        // buttons already set up.
        SceneManagerHelper.OnSceneReadyToShow.Raise();
    }
}
