using Zorvane.Core.Input;

/// <summary>
/// Builds the stage of the first run: five athletes on a lit round floor, each in a pool of light, and the camera's poses.
/// The middle one stands nearest; the others step back to either side, all turned to the camera.
/// </summary>
public static class AvatarStageTemplate
{
    public const string IdleState = "Avatar_Idle";

    private const float FieldOfView = 50f;
    private const float CharacterRadius = 0.85f;
    private const float FloorRadius = 16f;
    private const float PoolSize = 3.4f;
    private const float PlankSheet = 6f;
    private const float BeamRadius = 1.5f;
    private const float BeamHeight = 14f;
    private const float BeamStrength = 0.42f;

    /// <summary>How high over the floor a shaft of light is brightest, in metres.</summary>
    private const float BeamBrightest = 3.2f;
    private const float BeamBehind = 1.3f;

    private static readonly Vector3[] Spots = [new(-3.3f, 0f, -1.7f), new(-1.65f, 0f, -0.6f), new(0f, 0f, 0f), new(1.65f, 0f, -0.6f), new(3.3f, 0f, -1.7f)];

    private static readonly Vector3 StartPose = new(0f, 8f, 22f);
    private static readonly Vector3 OverviewPose = new(0f, 3.6f, 13.5f);
    private static readonly Vector3 OverviewTarget = new(0f, 0.9f, -0.8f);

    // Close to one athlete, who then stands in the upper part of the screen, above the country grid.
    private static readonly Vector3 FocusFrom = new(0f, 1.7f, 11.4f);
    private static readonly Vector3 FocusTarget = new(0f, -1.45f, 0f);

    private static readonly Material Floor = new()
    {
        Color = Color.Hex(0xe6b47c), Texture = FloorPictures.Planks, Gloss = 0.4f, ReceivesShadows = true,
    };

    // The planks run towards the camera, a sheet every few metres.
    private static readonly Mesh Boards = new MeshBuilder()
        .Place(Shapes.Cylinder(FloorRadius, 0.3f, sides: 64), Color.White)
        .Edit(vertex => vertex with { Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / PlankSheet })
        .Build();
    private static readonly Material Rim = new() { Color = Color.Hex(0x4fbbff), Unlit = true };
    private static readonly Material Pool = new()
    {
        Unlit = true, Blend = Blend.Additive, IsDecal = true, Color = Color.Hex(0xfff0c8) with { A = 0.45f }, Texture = Sprites.Glow.Texture,
    };

    // A soft shaft of light behind each athlete, from high above down to the floor: brightest along its middle a little over
    // the floor, and fading to nothing at its sides, its top and its foot, so that no edge of it shows against the planks.
    private static readonly Mesh Beam = BuildBeam();

    private static readonly Material Light = new() { Unlit = true, Blend = Blend.Additive, Color = Color.Hex(0xbfe4ff), DoubleSided = true };

    /// <summary>Touches count in the middle of the screen, where the five stand, or above the country grid once one is chosen.</summary>
    public static AvatarSelectionCamera BuildCamera(Stage stage, IInputBasicService input)
    {
        var big = new Element("Touch area") { Place = Place.Inset(new Edges(0f, 280f, 0f, 420f)) };
        var small = new Element("Touch area, one chosen")
        {
            Place = Place.Inset(new Edges(0f, 240f, 0f, CountrySelectionPanelTemplate.Height + Gap.Margin)),
        };
        stage.Root.Add(new Canvas("Touch areas") { IgnoresPointer = true, Children = [big, small] });
        return stage.Root.Attach(new AvatarSelectionCamera(stage.Camera, stage.Rig, big, small, stage.Start, stage.Overview, input));
    }

    public static AvatarSelectionCharactersContainer BuildCharacters(
        AthleteModelTemplate models, AthleteMotionLibrary motions, GameCharacterMaterialsConstructor looks, Stage stage)
    {
        var characters = Spots.Select(spot => BuildCharacter(models, motions, stage.Root, spot)).ToList();
        return stage.Root.Attach(new AvatarSelectionCharactersContainer(characters, looks));
    }

    public static Stage BuildStage()
    {
        var light = new Lighting
        {
            KeyDirection = new(-0.45f, -0.8f, -0.55f),
            KeyColor = new(1f, 0.92f, 0.8f),
            FillDirection = new(0.7f, -0.2f, -0.6f),
            FillColor = new(0.45f, 0.52f, 0.7f),
            RimColor = new(0.75f, 0.88f, 1f),
            ShadowCenter = new(0f, 0f, -0.8f),
            ShadowRadius = 7f,
            Sky = new(Color.Hex(0x0b1433), Color.Hex(0x1a3a94), Color.Hex(0x101c48)),
        };
        var camera = new Camera { FieldOfView = FieldOfView, Lighting = light, Effects = new() { Vignette = 0.32f, Saturation = 1.06f } };
        var rig = new Node("Camera rig") { Components = [camera] };
        var root = new Node("Avatar stage")
        {
            Components = [light],
            Children =
            [
                rig,
                new Node("Floor") { LocalPosition = new(0f, -0.3f, 0f), Components = [new MeshView(Boards, Floor)] },
                new Node("Floor rim") { LocalPosition = new(0f, -0.32f, 0f), Components = [new MeshView(Shapes.Cylinder(FloorRadius + 0.25f, 0.3f, sides: 64), Rim)] },
                .. Spots.Select(spot => new Node("Beam")
                {
                    LocalPosition = spot - new Vector3(0f, 0f, BeamBehind),
                    Components = [new MeshView(Beam, Light)],
                }),
                .. Spots.Select(spot => new Node("Pool of light")
                {
                    LocalPosition = spot + new Vector3(0f, 0.01f, 0f),
                    Scale = PoolSize,
                    Components = [new MeshView(Shapes.Tile, Pool)],
                }),
            ],
        };
        return new(root, camera, rig, Pose(root, "Start", StartPose, OverviewTarget), Pose(root, "Overview", OverviewPose, OverviewTarget));
    }

    private static Mesh BuildBeam()
    {
        float[] rows = [0f, BeamBrightest, BeamHeight];
        var builder = new MeshBuilder();
        for (var row = 0; row < rows.Length - 1; row++)
        {
            var (low, high) = (rows[row], rows[row + 1]);
            builder
                .Face(new(-HalfWidth(low), low, 0f), new(-HalfWidth(high), high, 0f), new(0f, high, 0f), new(0f, low, 0f), Color.White)
                .Face(new(0f, low, 0f), new(0f, high, 0f), new(HalfWidth(high), high, 0f), new(HalfWidth(low), low, 0f), Color.White);
        }

        return builder
            .Edit(vertex => vertex with { Color = Color.White with { A = IsBrightest(vertex.Position) ? BeamStrength : 0f } })
            .Build();

        static float HalfWidth(float height) => BeamRadius * (1f - 0.7f * height / BeamHeight);

        // Only the middle of the shaft, between its foot and its top, is lit; every edge of it fades to nothing.
        static bool IsBrightest(Vector3 point) => point.X == 0f && point.Y == BeamBrightest;
    }

    private static AvatarSelectionCharacter BuildCharacter(AthleteModelTemplate models, AthleteMotionLibrary motions, Node root, Vector3 spot)
    {
        var model = models.Build();
        var body = root.Add(new Node("Character") { LocalPosition = spot, Children = [model.Node] });
        body.LookAt(new(OverviewPose.X, 0f, OverviewPose.Z));
        var (animator, _) = AthleteAnimators.AnimateBody(motions, body, model.Rig);
        animator.Stagger = Array.IndexOf(Spots, spot) * MathF.Sqrt(2f);
        animator.Play(IdleState);
        body.Add(new Node("Tap area")
        {
            Layer = GameLayers.Characters,
            Components = [new CapsuleCollider { Center = new(0f, AthleteHeight / 2f, 0f), Radius = CharacterRadius, Height = AthleteHeight }],
        });
        var hint = model.Rig[AthleteBone.Chest].Add(new Node("Hint point"));
        var focus = Pose(root, "Focus", spot + FocusFrom, spot + FocusTarget);
        return body.Attach(new AvatarSelectionCharacter(focus, animator, model.Visuals, hint));
    }

    private const float AthleteHeight = 3.2f;

    private static Node Pose(Node root, string name, Vector3 position, Vector3 target)
    {
        var pose = root.Add(new Node(name) { LocalPosition = position });
        pose.LookAt(target);
        return pose;
    }

    /// <summary>The parts of the stage that the camera and the characters are built around.</summary>
    public sealed record Stage(Node Root, Camera Camera, Node Rig, Node Start, Node Overview);
}
