public sealed partial class SportPlayerTemplate
{
    private const float DetectorRadius = 0.55f;

    // Zones are met by the ray from the camera, so they are targets for a finger, larger than the man.
    private const float PassZoneRadius = 1.35f;
    private const float PassZoneHeight = 3.9f;
    private const float JumpZoneHeight = CatchReach.JumpHeight + 1f;

    // Tall enough for the camera's ray to cross it whenever he stands under the ball's way.
    private const float InteractionZoneRadius = 1.1f;
    private const float InteractionZoneHeight = 7f;

    // A blocker is wide where his arms are, which is where a straight pass flies, and narrow below, where a bounce pass
    // swings by. A high pass clears him.
    private const float BlockLegsRadius = 0.05f;
    private const float BlockArmsRadius = 0.7f;
    private const float BlockArmsBottom = 2.3f;
    private const float BlockHeight = 3.5f;

    // The draw area is everything ahead of a line just behind the holder. The camera must stay behind that line.
    private const float DrawAreaBehind = 2.5f;
    private const float DrawAreaSize = 120f;
    private const float DrawAreaGlowReach = 11f;

    private static readonly Mesh DrawAreaGlow = BuildDrawAreaGlow();
    private static readonly Material GlowMaterial = new() { Unlit = true, Blend = Blend.Alpha, IsDecal = true };

    // It rides where the clip has the ball, which in a catch is between the hands.
    private static BallDetectorHandler BuildBallDetector(Node heldBall)
    {
        var node = heldBall.Add(new Node("BallDetector") { Layer = GameLayers.BallTriggers });
        return node.Attach(new BallDetectorHandler(node.Attach(new SphereCollider { Radius = DetectorRadius, IsTrigger = true })));
    }

    private static InterractionZonesContainer BuildZones(Node body)
    {
        return new(
            Zone(PlayerZoneType.ZonePass, PassZoneRadius, PassZoneHeight),
            Zone(PlayerZoneType.ZoneInteraction, InteractionZoneRadius, InteractionZoneHeight),
            Zone(PlayerZoneType.ZoneAskForJumpPass, PassZoneRadius, JumpZoneHeight));

        SportPlayerZone Zone(PlayerZoneType type, float radius, float height)
        {
            var node = body.Add(new Node(type.ToString()) { Layer = GameLayers.PlayerZones });
            node.Attach(new CylinderCollider { Radius = radius, Height = height, Center = Vector3.Up * height / 2f, IsTrigger = true });
            return node.Attach(new SportPlayerZone(type));
        }
    }

    private static BlockCollidersContainer BuildBlockColliders(Node body)
    {
        var node = body.Add(new Node("Block") { Layer = GameLayers.PlayerBodies });
        var legs = new CapsuleCollider { Radius = BlockLegsRadius, Height = BlockHeight, Center = Vector3.Up * BlockHeight / 2f };
        var arms = new CylinderCollider
        {
            Radius = BlockArmsRadius,
            Height = BlockHeight - BlockArmsBottom,
            Center = Vector3.Up * (BlockHeight + BlockArmsBottom) / 2f,
        };
        return new([node.Attach(legs), node.Attach(arms)]);
    }

    // The start area is the holder's figure in whatever pose he aims from, those in mid-air too.
    private static TrajectoryWidgetsContainer BuildTouchAreas(Node body, AthleteRig rig, Node heldBall)
    {
        var startArea = body.Add(new Node("StartArea") { Layer = GameLayers.StartArea }).Attach(new BoxCollider { IsTrigger = true });
        startArea.Node.Attach(new FigureArea(startArea, rig, heldBall));
        var drawArea = body.Add(new Node("DrawArea") { Layer = GameLayers.DrawArea }).Attach(new BoxCollider
        {
            Size = new(DrawAreaSize),
            Center = new(0f, DrawAreaSize / 2f, DrawAreaSize / 2f - DrawAreaBehind),
            IsTrigger = true,
        });
        var glow = drawArea.Node.Add(new Node("Glow")).Attach(new MeshView(DrawAreaGlow, GlowMaterial));
        return new(new(startArea, drawArea), new RendererPingAnimator(glow));
    }

    /// <summary>A light on the floor with a sharp edge at the back of the draw area, fading out ahead.</summary>
    private static Mesh BuildDrawAreaGlow()
    {
        const int spokes = 24, rings = 6;
        const float lift = 0.02f;
        return new MeshBuilder().Grid(spokes, rings, (spoke, ring) =>
        {
            var outwards = (float)ring / rings;
            var direction = Quaternion.Euler(0f, float.Lerp(-90f, 90f, (float)spoke / spokes), 0f) * Vector3.Forward;
            var position = direction * outwards * DrawAreaGlowReach + new Vector3(0f, lift, -DrawAreaBehind);
            return new Vertex(position) { Color = Color.White with { A = Maths.SmoothStep(1f, 0f, outwards) } };
        }).Build();
    }
}
