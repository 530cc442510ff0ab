/*
 * Checks the curve aids and scene metrics on a bare test engine. Each test adds nodes under the
 * engine's root, steps the engine where colliders are to be queried, and then calls the aid
 * directly. The curve tests use small paths whose hits can be worked out by hand. The metrics test
 * compares counts before and after a known group of nodes is added.
 */
using Oskra.TorvekSDK.Runtime;

namespace Chalkline.Game.Tests.Sidelines;

/// <summary>The kept curve aids and scene metrics.</summary>
public sealed class KeptAidsTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TheCurveDetectorListsEachColliderOnThePathOnce()
    {
        var onPath = Ball("On the path", new(2f, 0f, 0f), radius: 0.5f);
        // This ball's centre is 3 from the path and its radius is 0.2, far outside the thickness
        // of 0.1.
        Ball("Beside it", new(2f, 0f, 3f), radius: 0.2f);
        _engine.Step();

        // Both segments touch the collider at the corner.
        Vector3[] path = [Vector3.Zero, new(2f, 0f, 0f), new(2f, 0f, 0f), new(4f, 0f, 0f)];
        // The path repeats its corner point, so its middle segment has no length; the search must
        // cope with that and still list the ball once.
        var found = CurveCollisionDetector.FindCollidersIntersectingCurve(path, LayerMask.Of(0), thickness: 0.1f);

        Assert.Equal([onPath], found.Select(collider => collider.Node));
    }

    [Fact]
    public void TheCurveVisualizerMarksWhereTheBouncePassFirstMeetsEachCollider()
    {
        var receiver = Ball("Receiver", new(3f, 0f, 0f), radius: 0.5f);
        _engine.Step();
        var (a, b, c) = (_engine.Root.Add(new Node("A")), _engine.Root.Add(new Node("B")), _engine.Root.Add(new Node("C")));
        var pathNode = _engine.Root.Add(new Node("Path"));
        var path = pathNode.Attach(new BouncePassPath(a, b, c));
        path.CurvePoints.AddRange([Vector3.Zero, new(1f, 0f, 0f), new(6f, 0f, 0f)]);
        var visualizer = pathNode.Attach(new CurveCollisionVisualizer(path, LayerMask.Of(0)));

        visualizer.UpdateVisuals();

        var (collider, point) = Assert.Single(visualizer.FirstHitPoints);
        Assert.Same(receiver, collider.Node);
        // The ball has radius 0.5 around x = 3, so its near side is at x = 2.5; the range leaves
        // room for the thickness of the visualizer's probe.
        Assert.InRange(point.X, 2.3f, 2.6f);
        // Segment 0 runs from x = 0 to 1 and segment 1 from 1 to 6, so the ball at 3 is met on
        // segment 1.
        Assert.Equal([1], visualizer.HitSegmentIndices);
        Assert.Single(pathNode.Find("Markers")!.Children);
    }

    [Fact]
    public void TheSplinePreviewRunsThroughEveryLivePointAndMarksTheAffectors()
    {
        var lineNode = _engine.Root.Add(new Node("Line"));
        var line = lineNode.Attach(new LineView());
        var (from, to) = (_engine.Root.Add(new Node("From")), _engine.Root.Add(new Node("To") { Position = new(4f, 0f, 0f) }));
        var bend = _engine.Root.Add(new Node("Bend") { Position = new(2f, 0f, 2f) });
        var gone = _engine.Root.Add(new Node("Gone") { Position = new(9f, 9f, 9f) });
        var preview = lineNode.Attach(new CustomSplineTrajectory(line) { FromPoint = from, ToPoint = to, AffectorPoints = [bend, gone] });
        // The destroyed node stays in AffectorPoints, so the preview has to skip it. Were it used,
        // its height of 9 would lift the curve above the limit of 1 checked below, and there would
        // be a second marker.
        gone.Destroy();

        preview.UpdateVisuals();

        var points = preview.GeneratedSplinePoints;
        Assert.Equal((from.Position, to.Position), (points[0], points[^1]));
        Assert.Contains(points, point => Vector3.Distance(point, bend.Position) < 1e-3f);
        Assert.All(points, point => Assert.True(point.Y < 1f));
        Assert.Equal([bend.Position], preview.CurrentSplineData!.AffectorPoints);
        Assert.Single(lineNode.Find("Markers")!.Children);
    }

    [Fact]
    public void TheSceneMetricsCountWhatTheTreeHolds()
    {
        var metrics = (
            Nodes: new SceneObjectCountMetric(MetricSchedule.OnDemand),
            Live: new ActiveObjectsCountMetric(MetricSchedule.OnDemand),
            Bodies: new RigidbodyCountMetric(MetricSchedule.OnDemand),
            Vertices: new VerticesCountMetric(MetricSchedule.OnDemand));
        // The counts are taken as differences, so whatever the engine's own tree already holds
        // doesn't matter.
        var before = Read();

        var box = Shapes.Box(Vector3.One);
        var group = _engine.Root.Add(new Node("Group"));
        group.Add(new Node("Box") { Components = [new MeshView(box, new Material())] });
        group.Add(new Node("Asleep")).Active = false;
        var sphere = new SphereCollider { Radius = 0.2f };
        group.Add(new Node("Ball") { Components = [sphere] }).Attach(new RigidBody(sphere));

        // Group, Box, Asleep and Ball make four nodes; Asleep is inactive, which leaves three live
        // ones. Ball carries the one body and Box the one mesh.
        Assert.Equal((before.Nodes + 4, before.Live + 3, before.Bodies + 1, before.Vertices + box.Vertices.Length), Read());
        Assert.Equal(
            ["SceneObjectCount", "ActiveObjectsCount", "RigidbodyCount", "VerticesCount"],
            [metrics.Nodes.Key, metrics.Live.Key, metrics.Bodies.Key, metrics.Vertices.Key]);

        (int Nodes, int Live, int Bodies, int Vertices) Read() => (
            (int)metrics.Nodes.GetValue()!, (int)metrics.Live.GetValue()!, (int)metrics.Bodies.GetValue()!, (int)metrics.Vertices.GetValue()!);
    }

    /// <summary>
    /// Adds a sphere collider without a rigid body. It sets no layer, and the searches find it with
    /// the mask for layer 0.
    /// </summary>
    private Node Ball(string name, Vector3 position, float radius) =>
        _engine.Root.Add(new Node(name) { Position = position, Components = [new SphereCollider { Radius = radius }] });
}
