/// <summary>
/// The dummy editor of the level runner: ten dummies in team colours with their labels, a grid with a labelled point every four
/// metres, a camera straight over the court, and a panel of buttons. A dummy follows the finger that presses it; the two
/// turn buttons turn the one pressed last.
/// </summary>
public static class DummiesEditorTemplate
{
    private const float GridStep = 4f;
    /// <summary>
    /// The camera sizes its view by OrthographicSize, so this height does not zoom; it only has to
    /// stay above the dummies and their labels.
    /// </summary>
    private const float CameraHeight = 60f;

    // Interface units to a metre: the court is seen whole from above, so its labels are drawn large.
    private const float LabelScale = 30f;
    private const float GridLabelScale = 45f;

    /// <summary>
    /// The materials and meshes here are shared by the dummies and grid points, so changing one at
    /// run time changes whatever wears it.
    /// </summary>
    private static readonly Material Friend = new() { Color = Color.Hex(0x2C7BFF) };
    private static readonly Material Enemy = new() { Color = Color.Hex(0xE8313A) };
    private static readonly Material Line = new() { Unlit = true, Color = Color.White with { A = 0.5f }, Blend = Blend.Alpha };
    private static readonly Mesh Body = Shapes.RoundedBox(new(1f, 3.2f, 1f), 0.4f);
    private static readonly Mesh Nose = Shapes.Box(new(0.4f, 0.4f, 0.9f));

    public static DummiesContainer BuildContainer()
    {
        var players = new Node("Dummies");
        // ToList matters: Select is lazy, and without it each pass over the sequence would build
        // another set of dummies under the players node.
        var friends = Enumerable.Range(0, GameLevelConfig.TeamSize).Select(_ => players.Add(Dummy()).Get<PlayerDummyWidget>()!).ToList();
        var enemies = Enumerable.Range(0, GameLevelConfig.TeamSize).Select(_ => players.Add(Dummy()).Get<PlayerDummyWidget>()!).ToList();
        var grid = Grid();
        // Starts disabled because the match's camera is in use;
        // DummiesContainerService.UpdatePlayersActiveStatus switches the two in opposite
        // directions.
        var camera = new Camera { OrthographicSize = 30f, Order = 10, Enabled = false, Background = Color.Hex(0x18275F) };
        var eye = new Node("Editor camera") { LocalPosition = new(0f, CameraHeight, 8f), LocalAngles = new(90f, 0f, 0f), Components = [camera] };
        return new Node("Dummy editor") { Children = [players, grid, eye] }.Attach(new DummiesContainer(players, grid, camera, friends, enemies));
    }

    /// <summary>
    /// Builds the panel and its drag surface. A button only calls a method of the panel, which
    /// raises an event; DummiesControlPanelService passes it on, and DummiesControllerService ties
    /// it to the container service. Turning and dragging skip that path and move the dummy's node
    /// directly.
    /// </summary>
    public static DummiesControlPanel BuildPanel(DummiesContainer container)
    {
        var panel = new DummiesControlPanel();
        // Shared by the drag surface, which sets it, and Turn, which reads it. It is null until a
        // first dummy is pressed, and it outlasts the release and any press on empty floor, so the
        // turn buttons keep their dummy.
        PlayerDummyWidget? selected = null;
        var surface = new Element("Dummy drag surface") { Place = Place.Fill };
        var drag = surface.Attach(new DummyDragSurface(container, dummy => selected = dummy));

        var score = new Label("SCORE 0 : 0", TextStyles.Caption with { Size = 26f }) { Place = Place.Across(Anchor.Center, 40f) };
        // The label is rewritten only on this event. The panel raises it for a score change and
        // also when an act is picked, so the act's own score appears without a button press.
        panel.OnScoreChanged.Add(() => score.Text = $"SCORE {panel.FriendsPoints} : {panel.EnemiesPoints}");
        var buttons = new Column
        {
            Active = false,
            Place = Place.At(Anchor.Right, 230f, 0f, x: -Gap.Small, y: 120f),
            Spacing = Gap.Tiny,
            FitsContent = true,
            Children =
            [
                Pair(("GRID", panel.ShowWorldCoords), ("NO GRID", panel.HideWorldCoords)),
                Pair(("ARENA", panel.ShowArena), ("NO ARENA", panel.HideArena)),
                Pair(("DUMMIES", panel.ShowDummies), ("HIDE", panel.HideDummies)),
                Pair(("TURN L", () => Turn(-15f)), ("TURN R", () => Turn(15f))),
                score,
                Pair(("US +1", () => panel.FriendsPoints++), ("US -1", () => panel.FriendsPoints--)),
                Pair(("THEM +1", () => panel.EnemiesPoints++), ("THEM -1", () => panel.EnemiesPoints--)),
                Button("RESET", Tone.Danger, panel.ResetDummiesPositions),
                Button("SNAPSHOT", Tone.Free, panel.SnapshotPositions),
            ],
        };
        var opener = new Slab(Tone.Muted, Sizes.SmallRadius)
        {
            Place = Place.At(Anchor.Right, 230f, 80f, x: -Gap.Small, y: 120f + 420f),
            Content = [new Label("DUMMY EDITOR", TextStyles.Tag)],
        };
        opener.Attach(new Button()).Clicked.Add(() => buttons.Active = !buttons.Active);
        // The surface fills the screen, so it takes presses only while the dummies are shown.
        panel.OnPlayersShow.Add(() => surface.Active = true);
        panel.OnPlayersHide.Add(() => surface.Active = false);
        // Needed as a starting state: the container service hides the dummies directly at
        // start-up, without raising the panel's OnPlayersHide.
        surface.Active = false;
        _ = drag;

        // The drag surface gets its own canvas one order lower, so that it lies beneath the
        // buttons instead of covering them.
        return new Canvas("Dummy editor", CanvasOrder.DeveloperTools)
        {
            Children = [new Canvas("Dummy drag surface", CanvasOrder.DeveloperTools - 1) { Children = [surface] }, buttons, opener],
        }.Attach(panel);

        // Adds to the yaw and leaves the other angles alone; 24 presses of 15 degrees make a full
        // turn. Does nothing while no dummy has been selected.
        void Turn(float degrees)
        {
            if (selected is { Node: var node })
                node.LocalAngles = node.LocalAngles with { Y = node.LocalAngles.Y + degrees };
        }
    }

    private static Node Dummy()
    {
        // The same four labels go to the info widget, which gets them to fill, and to the world
        // canvas, which draws them.
        var (id, look, position, rotation) = (Text(), Text(), Text(), Text());
        var body = new MeshView(Body, Friend);
        var info = new PlayerDummyInfoWidget(id, look, position, rotation);
        var labels = new Node("Labels")
        {
            LocalPosition = new(0f, 4.4f, 0f),
            Components =
            [
                new WorldCanvas(new Column { Place = Place.Centered(300f, 0f), FitsContent = true, Children = [id, look, position, rotation] }, LabelScale) { FacesCamera = true },
                info,
            ],
        };
        // The node's origin is at the feet: the body is 3.2 high and centred at 1.6, so it spans 0
        // to 3.2, with the labels above it. The nose reaches from 0.25 to 1.15 along Z, past the
        // body's 0.5, which makes the dummy's turn visible from above.
        var dummy = new Node("Dummy")
        {
            Children =
            [
                new Node("Body") { LocalPosition = new(0f, 1.6f, 0f), Components = [body] },
                new Node("Nose") { LocalPosition = new(0f, 2.6f, 0.7f), Components = [new MeshView(Nose, Line)] },
                labels,
            ],
        };
        // The inner Attach runs first, so the visuals handler is on the node before the widget
        // receives it. BuildContainer fetches this widget with Get and relies on it being there.
        dummy.Attach(new PlayerDummyWidget(info, dummy.Attach(new PlayerDummyVisualsHandler(body, Friend, Enemy))));
        return dummy;
    }

    private static Node Grid()
    {
        var grid = new Node("Grid");
        // Both ends are included: 9 values of x by 15 of z give 135 points. The step of 4 is exact
        // in floating point, so the last row is not lost to rounding.
        for (var x = -16f; x <= 16f; x += GridStep)
        {
            for (var z = -28f; z <= 28f; z += GridStep)
            {
                var label = new Label("", TextStyles.Caption) { Place = Place.Centered(120f, 40f) };
                // Raised so that the 0.02 thick marker spans 0.01 to 0.03 and clears the floor
                // plane at 0. Its label is tipped by 90 degrees to lie flat under the overhead
                // camera.
                grid.Add(new Node("Point")
                {
                    LocalPosition = new(x, 0.02f, z),
                    Components = [new MeshView(Shapes.Box(new(0.25f, 0.02f, 0.25f)), Line), new WorldCoordPoint(label)],
                    Children = [new Node("Label") { LocalPosition = new(0f, 0.1f, -0.6f), LocalAngles = new(90f, 0f, 0f), Components = [new WorldCanvas(label, GridLabelScale)] }],
                });
            }
        }

        return grid;
    }

    private static Label Text() => new("", TextStyles.Caption) { Place = Place.Across(Anchor.Center, 40f) };

    private static Row Pair((string Text, Action Click) left, (string Text, Action Click) right) => new()
    {
        Place = Place.Across(Anchor.Center, 64f),
        Spacing = Gap.Tiny,
        SharesLength = true,
        Children = [Button(left.Text, Tone.Plain, left.Click), Button(right.Text, Tone.Muted, right.Click)],
    };

    private static Slab Button(string text, Tone tone, Action click)
    {
        var slab = new Slab(tone, Sizes.SmallRadius) { Place = Place.Across(Anchor.Center, 64f), Content = [new Label(text, TextStyles.Caption with { Size = 26f })] };
        // The slab is only the look; the attached Button component is what raises the click.
        slab.Attach(new Button()).Clicked.Add(click);
        return slab;
    }
}

/// <summary>Moves the dummy that a press lands on, along the floor under the finger.</summary>
public sealed class DummyDragSurface(DummiesContainer container, Action<PlayerDummyWidget> onSelected) : PointerTarget
{
    /// <summary>
    /// Metres along the floor from a dummy's centre, wider than its body so that a near miss still
    /// grabs it. The limit itself is excluded.
    /// </summary>
    private const float Reach = 1.6f;

    private PlayerDummyWidget? _held;
    /// <summary>
    /// Offset from the pressed floor point to the dummy's centre, kept for the whole drag.
    /// </summary>
    private Vector3 _grip;

    protected override void OnPressed(Vector2 point)
    {
        // Cleared first, so a press that misses the floor cannot go on dragging an earlier dummy.
        _held = null;
        if (Floor(point) is not { } floor)
            return;

        // Where several dummies are within reach the nearest wins; with none, MinBy returns null.
        _held = container.AllDummies.Where(dummy => Vector3.Distance(dummy.RequestPosition().Flat, floor) < Reach)
            .MinBy(dummy => Vector3.Distance(dummy.RequestPosition().Flat, floor));
        if (_held is null)
            return;

        // Keeps the dummy from jumping to the finger. A dummy at x 4 pressed at x 4.5 has a grip
        // of -0.5, so dragging to x 10 puts it at 9.5.
        _grip = _held.RequestPosition().Flat - floor;
        onSelected(_held);
    }

    protected override void OnDragged(Vector2 point, bool isOver)
    {
        // If the ray misses the floor, the dummy stays where it last was. isOver is not consulted,
        // so leaving the surface does not end the drag.
        if (_held is not null && Floor(point) is { } floor)
            _held.Node.Position = floor + _grip;
    }

    protected override void OnReleased() => _held = null;

    /// <summary>
    /// Meets the editor camera's ray with the plane through the origin; null when they do not meet.
    /// </summary>
    private Vector3? Floor(Vector2 point) => container.EditorCamera.ScreenToRay(point).MeetPlane(Vector3.Zero, Vector3.Up)?.Flat;
}

/// <summary>The dummies, their grid and the editor's camera, and the service that shows, hides and places them.</summary>
public sealed class DummiesContainerServiceInstaller : Module
{
    /// <summary>
    /// DummiesContainerService also takes the DummiesControlPanel, which
    /// DummiesControlPanelServiceInstaller registers, so the two modules belong together.
    /// </summary>
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<DummiesContainer>(DummiesEditorTemplate.BuildContainer);
        builder.RegisterService<DummiesContainerService>();
    }
}

/// <summary>The dummy editor's panel, and the service that passes its buttons on.</summary>
public sealed class DummiesControlPanelServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // BuildPanel takes the DummiesContainer object, not its service; the service in turn takes
        // the panel, so asking for the service here would make a circle.
        builder.RegisterObject<DummiesControlPanel>(DummiesEditorTemplate.BuildPanel);
        builder.RegisterService<DummiesControlPanelService>();
    }
}

/// <summary>The service that connects the dummy editor's panel to its dummies and writes the snapshot.</summary>
public sealed class DummiesControllerServiceInstaller : Module
{
    /// <summary>
    /// Its constructor needs the services of both modules above, and connects nothing itself: the
    /// buttons reach the dummies through its Initialize.
    /// </summary>
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<DummiesControllerService>();
}
