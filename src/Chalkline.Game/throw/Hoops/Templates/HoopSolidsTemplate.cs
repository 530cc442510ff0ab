/*
 * Gives a hoop the solid colliders that the ball meets: board, rim, score box, base, post and arm.
 * Build takes the sizes and places from CourtMeasures, has Slab shape the flat pieces and AddBeam
 * the long ones, and hangs each on the hoop through Add, which puts it on the court layer. Only
 * board and rim are returned, because HoopTemplate attaches further parts to those two.
 */
using static CourtMeasures;

/// <summary>Builds what the ball bounces off on a hoop. Everything up high is rounded, so that nothing holds a ball.</summary>
public static class HoopSolidsTemplate
{
    private static readonly PhysicsMaterial Glass = new("Glass") { Bounciness = 0.6f, Friction = 0.2f };
    private static readonly PhysicsMaterial Steel = new("Steel") { Bounciness = 0.5f, Friction = 0.3f };
    private static readonly PhysicsMaterial Padding = new("Padding") { Bounciness = 0.3f };

    public static (Collider Board, Collider Rim) Build(Node hoop)
    {
        var board = Slab(new(BoardWidth, BoardHeight, BoardThickness), Glass);
        var rim = new RingCollider { Radius = RimRadius, TubeRadius = RimTubeRadius, Material = Steel };
        Add(hoop, "Board", board, BoardCenter);
        Add(hoop, "Rim", rim, RimCenter);
        Add(hoop, "ScoreBox", Slab(ScoreBoxSize, Padding), ScoreBox);

        var foot = Vector3.Forward * PostOffset;
        var elbow = foot with { Y = PostHeight };
        // Lifted by half its height, so that it stands on the floor instead of sinking into it.
        Add(hoop, "Base", new BoxCollider { Size = BaseSize, Material = Padding }, foot with { Y = BaseSize.Y / 2f });
        AddBeam(hoop, "Post", foot, elbow, PostRadius);
        // Stops one radius behind the board's centre, so that the round cap just reaches that
        // centre.
        AddBeam(hoop, "Arm", elbow, BoardCenter + Vector3.Forward * ArmRadius, ArmRadius);
        return (board, rim);
    }

    /// <summary>
    /// Rounds the edges by half the depth, so depth 0.1 gives radius 0.05. Z has to be the thinnest
    /// side for this to fit.
    /// </summary>
    private static BoxCollider Slab(Vector3 size, PhysicsMaterial material) =>
        new() { Size = size, EdgeRadius = size.Z / 2f, Material = material };

    private static void AddBeam(Node hoop, string name, Vector3 from, Vector3 to, float radius)
    {
        // The two extra radii make room for the caps: ends 3 apart with radius 0.1 give height
        // 3.2. Post and arm thus both have a cap centred on the elbow and join without a gap.
        var beam = new CapsuleCollider { Radius = radius, Height = Vector3.Distance(from, to) + 2f * radius, Material = Padding };
        // A capsule stands upright by default, so it is centred between the two ends and then
        // turned from up to the beam's direction.
        Add(hoop, name, beam, (from + to) / 2f).LocalRotation = Quaternion.Between(Vector3.Up, to - from);
    }

    private static Node Add(Node hoop, string name, Collider solid, Vector3 position) =>
        hoop.Add(VolumeTemplate.Build(name, GameLayers.Court, solid, position));
}
