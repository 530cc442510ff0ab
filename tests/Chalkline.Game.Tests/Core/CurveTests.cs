/*
 * Checks three pieces of path geometry: a bouncing curve, a line bent by an attractor, and the
 * colliders met along a path. The first two share corners at height 3 with a ground point between
 * them. The third needs a running engine to hold its colliders.
 */
namespace Chalkline.Game.Tests.Core;

public class CurveTests
{
    private static readonly Vector3 From = new(0, 3, 0);
    private static readonly Vector3 Bounce = new(0, 0, 4);
    private static readonly Vector3 To = new(0, 3, 8);

    /// <summary>
    /// An odd count puts the bounce at index count / 2, so 10 gives 11 points. Uncurved, the first
    /// leg then has five steps, and the second point is at height 3 * 4/5 = 2.4.
    /// </summary>
    [Theory]
    [InlineData(10, 0.4f, 11, 1.92f, 1.12f)]
    [InlineData(11, 0f, 11, 2.4f, 0.8f)]
    [InlineData(1, 0.4f, 3, 0f, 4f)]
    [InlineData(-4, 0.4f, 3, 0f, 4f)]
    public void ABounceCurveRunsThroughItsThreeCorners(
        int resolution, float curvature, int count, float secondY, float secondZ)
    {
        var points = BouncePassPath.GenerateCurve(resolution, curvature, From, Bounce, To);

        Assert.Equal((count, From, Bounce, To), (points.Count, points[0], points[count / 2], points[^1]));
        Assert.Equal(0f, Vector3.Distance(new(0, secondY, secondZ), points[1]), 1e-4f);
    }

    /// <summary>
    /// Midway the line is at height 3 and the attractor at 0, hence 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, new float[0])]
    [InlineData(1, new[] { 3f })]
    [InlineData(3, new[] { 3f, 1.5f, 3f })]
    public void ALineIsPulledHalfwayToItsAttractorAndIsSoundWithTooFewPoints(int vertexCount, float[] heights)
    {
        var line = new LineView();
        var renderer = new BezierMultipleAttractorsRenderer(line)
        {
            FromPoint = new() { LocalPosition = From },
            AffectorPoints = [new() { LocalPosition = Bounce }],
            ToPoint = new() { LocalPosition = To },
            VertexCount = vertexCount,
        };

        renderer.UpdateVisuals();

        Assert.Equal(heights, line.Points.Select(point => point.Y));
    }

    [Fact]
    public void APathMeetsEachColliderOnceOnItsNearSide()
    {
        using var engine = new TestEngine();
        Collider Post(float x, float z) => engine.Root.Add(new Node { LocalPosition = new(x, 0, z) }).Attach(new CapsuleCollider());
        // Made out of path order, so the order of the hits must come from the path. A radius of
        // 0.5 plus the sweep's 0.19 reaches 0.69 sideways: 0.6 is hit, 0.75 is missed.
        var (second, first, _) = (Post(0.6f, 7f), Post(0f, 2.8f), Post(0.75f, 5f));
        List<Vector3> path = [.. Enumerable.Range(0, 10).Select(z => Vector3.Forward * z)];

        var hits = CollisionUtility.FindFirstCollisionPointsAlongPath(path, LayerMask.All, 0.19f, out var segments);

        Assert.Equal([first, second], hits.Keys);
        Assert.Equal(2.3f, hits[first].Z, 0.01f);
        Assert.Equal(1, segments[0]);
        Assert.Empty(CollisionUtility.FindFirstCollisionPointsAlongPath([From], LayerMask.All, 0.19f, out _));
    }
}
