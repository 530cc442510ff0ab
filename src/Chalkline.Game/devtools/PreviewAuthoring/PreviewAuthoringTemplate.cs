/// <summary>
/// The preview authoring panel, at the foot of the screen over the card: the level and the two cards, and the arrangement of
/// the staged preview. "PART" steps through the shown players, the ball and the camera; the pad moves the chosen part across
/// the floor as the preview's camera sees it, and the other buttons lift, turn and pose it.
/// </summary>
public static class PreviewAuthoringTemplate
{
    private const float RowHeight = 76f;
    private const float PadMetresPerUnit = 0.01f;
    private const float TurnStep = 15f;
    private const float LiftStep = 0.1f;

    public static PreviewDisplaySceneControlPanel Build(UniqueLevelsCollectionConfig catalogue, PreviewScenarioController stage, PreviewPoses poses)
    {
        var panel = new PreviewDisplaySceneControlPanel([.. catalogue.AllLevels]);
        var arrangement = new PreviewArrangement(stage, poses);
        var levelName = new Label("", TextStyles.Strong) { Place = Place.Across(Anchor.Center, RowHeight) };
        var partName = new Label("", TextStyles.Caption) { Place = Place.Across(Anchor.Center, RowHeight) };
        var pad = new Image(Sprites.Rounded(Sizes.SmallRadius)) { Color = Palette.Ink.WithAlpha(0.6f), Place = Place.Across(Anchor.Center, 150f) };
        pad.Add(new Label("DRAG TO MOVE", TextStyles.Caption) { Color = Palette.SoftText, IgnoresPointer = true });
        pad.Attach(new DragPad(delta => arrangement.Move(delta * PadMetresPerUnit)));

        var drawer = new Column
        {
            Place = Place.At(Anchor.Bottom, 1040f, 0f, y: Gap.Small),
            Padding = new(Gap.Medium, Gap.Medium, Gap.Medium, Gap.Medium + Sizes.Lip),
            Spacing = Gap.Tiny,
            FitsContent = true,
            Children =
            [
                new Panel { IgnoresLayout = true, BlocksPointer = true },
                Row(Button("<", Tone.Muted, () => panel.SelectNeighbour(-1)), levelName, Button(">", Tone.Muted, () => panel.SelectNeighbour(1))),
                Row(Button("CAREER CARD", Tone.Plain, () => panel.RefreshDisplayWidget(true)),
                    Button("STAR CARD", Tone.Plain, () => panel.RefreshDisplayWidget(false)),
                    Button("SNAPSHOT", Tone.Free, panel.LaunchSnapshotPreview)),
                Row(Button("PART", Tone.Gold, arrangement.NextPart), partName),
                pad,
                Row(Button("TURN L", Tone.Muted, () => arrangement.Turn(-TurnStep)), Button("TURN R", Tone.Muted, () => arrangement.Turn(TurnStep)),
                    Button("UP", Tone.Muted, () => arrangement.Lift(LiftStep)), Button("DOWN", Tone.Muted, () => arrangement.Lift(-LiftStep))),
                Row(Button("POSE <", Tone.Muted, () => arrangement.Pose(-1)), Button("POSE >", Tone.Muted, () => arrangement.Pose(1))),
            ],
        };

        panel.OnLevelChanged.Add(Show);
        arrangement.Changed.Add(() => partName.Text = arrangement.Describe());
        Show();
        return new Canvas("Preview authoring", CanvasOrder.DeveloperTools) { Children = [drawer] }.Attach(panel);

        void Show() => levelName.Text = panel.GameLevelConfig is { } level ? $"{level.LevelID}  {level.LevelName}" : "no level";
    }

    private static Row Row(params Element[] children) => new()
    {
        Place = Place.Across(Anchor.Center, RowHeight),
        Spacing = Gap.Tiny,
        SharesLength = true,
        Children = children,
    };

    private static Slab Button(string text, Tone tone, Action click)
    {
        var slab = new Slab(tone, Sizes.SmallRadius) { Content = [new Label(text, TextStyles.Caption with { Size = 28f })] };
        slab.Attach(new Button()).Clicked.Add(click);
        return slab;
    }
}

/// <summary>Reports how far a finger has dragged across it since the last frame, in interface units.</summary>
public sealed class DragPad(Action<Vector2> dragged) : PointerTarget
{
    private Vector2 _last;

    protected override void OnPressed(Vector2 point) => _last = point;

    protected override void OnDragged(Vector2 point, bool isOver)
    {
        dragged(point - _last);
        _last = point;
    }
}

/// <summary>The part of the staged preview that the panel moves: one of the shown players, the ball or the camera.</summary>
public sealed class PreviewArrangement(PreviewScenarioController stage, PreviewPoses poses)
{
    private int _part;

    public GameEvent Changed { get; } = new();

    private IReadOnlyList<Node> Parts =>
    [
        .. stage.FriendCharactersPreviews.Concat(stage.EnemyCharactersPreviews).Where(character => character.Node.Active).Select(character => character.Node),
        stage.BallTransform,
        stage.ScenarioPreviewCamera.Node,
    ];

    private Node Current => Parts[Math.Min(_part, Parts.Count - 1)];

    public void NextPart()
    {
        _part = (Math.Min(_part, Parts.Count - 1) + 1) % Parts.Count;
        Changed.Raise();
    }

    /// <summary>Across the floor: right and away as the preview's camera looks.</summary>
    public void Move(Vector2 delta)
    {
        var heading = Quaternion.Euler(0f, stage.ScenarioPreviewCamera.Node.Angles.Y, 0f);
        Current.LocalPosition += heading * new Vector3(delta.X, 0f, delta.Y);
        Changed.Raise();
    }

    public void Lift(float metres)
    {
        Current.LocalPosition += new Vector3(0f, metres, 0f);
        Changed.Raise();
    }

    public void Turn(float degrees)
    {
        Current.LocalAngles = Current.LocalAngles with { Y = Current.LocalAngles.Y + degrees };
        Changed.Raise();
    }

    /// <summary>The next or previous still of the chosen player; the ball and the camera have none.</summary>
    public void Pose(int step)
    {
        if (Current.Get<PreviewScenarioCharacterController>() is not { Previewer: var previewer } || poses.Names.Count == 0)
            return;

        var index = poses.Names.ToList().IndexOf(previewer.AnimationName);
        previewer.ForceSetPreview(poses.Names[(index + step + poses.Names.Count) % poses.Names.Count], 0f);
        Changed.Raise();
    }

    public string Describe()
    {
        var node = Current;
        var what = node.Get<PreviewScenarioCharacterController>() is { } character
            ? $"{(stage.FriendCharactersPreviews.Contains(character) ? "Friend" : "Enemy")}_{(int)character.PresetType} {character.Previewer.AnimationName}"
            : node == stage.BallTransform ? "Ball" : "Camera";
        return $"{what}  at {node.LocalPosition.X:0.0},{node.LocalPosition.Y:0.0},{node.LocalPosition.Z:0.0}  turned {node.LocalAngles.Y:0}";
    }
}

/// <summary>The scene in which a designer arranges the pictures of the level cards.</summary>
public sealed class PreviewDisplaySceneInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterModule<PreviewScenarioControllerServiceInstaller>();
        builder.RegisterContent(PreviewPoses.Load);
        builder.RegisterObject<PreviewDisplaySceneControlPanel>(PreviewAuthoringTemplate.Build);
        builder.RegisterService<PreviewDisplaySceneControlPanelService>();
        builder.RegisterService<PreviewDisplaySceneController>();
        builder.RegisterService<EditorAsyncServicesLoader>();
        builder.RegisterEntryPoint<PreviewDisplaySceneBootstrapController>();
    }
}
