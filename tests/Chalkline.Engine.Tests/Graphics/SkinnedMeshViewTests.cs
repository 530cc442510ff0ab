/*
 * Checks how a skinned view poses its mesh for drawing: bone weighting, reuse of a posed copy, and
 * the switch to a coarser mesh for small figures. Each test sets up a camera and a model in a test
 * engine, steps it so that the scene is live, and then calls Drawn, which draws the current
 * display into a recorder and returns the geometry of the one item found.
 */
namespace Chalkline.Engine.Tests;

public sealed class SkinnedMeshViewTests
{
    [Fact]
    public void EachVertexFollowsItsBonesByTheirSharesAndAStillPoseIsNotSentAgain()
    {
        using var game = new TestEngine();
        game.Root.Add(new Node { LocalPosition = new(0, 0, -10), Components = [new Camera()] });
        var model = game.Root.Add(new Node());
        Node hip = model.Add(new Node()), arm = hip.Add(new Node { LocalPosition = new(0, 2, 0) });
        var skin = new Skin(model, [hip, arm]);
        // All three start in the bind pose. The first two share a point one unit along x from the
        // arm joint, so they differ only in how much of the arm's turn they take.
        Vertex rigid = new(new(1, 2, 0), Vector3.UnitX, default, Color.White, BoneWeights.Rigid(1)),
            blended = new(new(1, 2, 0), Vector3.UnitX, default, Color.White, BoneWeights.Blend(0, 1, 0.5f)),
            still = new(new(0, 0, 1), Vector3.UnitZ, default, Color.White, BoneWeights.Rigid(0));
        model.Attach(new SkinnedMeshView(new Mesh([rigid, blended, still], [0, 1, 2]), new(), skin));
        game.Step(1);

        // A quarter turn of the arm about its own joint swings x round to y.
        arm.LocalRotation = Quaternion.Euler(0, 0, 90);
        // No step comes between the turn and this draw, so the bones have to be read while
        // drawing.
        var posed = Drawn();
        // The model stands unturned at the origin, so world positions compare directly with the
        // drawn ones. The arm joint is at (0, 2, 0), which puts the turned point at (0, 3, 0).
        Vector3 turned = arm.Position + Vector3.Transform(Vector3.UnitX, arm.Rotation);
        Assert.Equal(turned, posed.Vertices[0].Position, Near);
        Assert.Equal(Vector3.Transform(Vector3.UnitX, arm.Rotation), posed.Vertices[0].Normal, Near);
        // Half of the arm's (0, 3, 0) and half of the hip's (1, 2, 0) make (0.5, 2.5, 0).
        Assert.Equal((turned + rigid.Position) / 2f, posed.Vertices[1].Position, Near);
        Assert.Equal(still.Position, posed.Vertices[2].Position, Near);

        // Kept as a value, because a later draw may return this same geometry object with a newer
        // version.
        var version = posed.Version;
        Assert.Equal(version, Drawn().Version);
        hip.LocalPosition = new(0, 1, 0);
        Assert.NotEqual(version, Drawn().Version);
        // The arm's turn leaves this vertex alone, but it follows the hip up by one unit, to (0,
        // 1, 1).
        Assert.Equal(still.Position + Vector3.UnitY, Drawn().Vertices[2].Position, Near);
    }

    [Fact]
    public void AViewDressedAfreshTakesOverTheCopyOfTheMeshThatAGoneViewPosed()
    {
        using var game = new TestEngine();
        game.Root.Add(new Node { LocalPosition = new(0, 0, -10), Components = [new Camera()] });
        var model = game.Root.Add(new Node());
        var skin = new Skin(model, [model.Add(new Node())]);
        var mesh = new Mesh([new(Vector3.Zero), new(Vector3.UnitX), new(Vector3.UnitY)], [0, 1, 2]);
        var first = model.Add(new Node { Components = [new SkinnedMeshView(mesh, new(), skin)] });
        game.Step(1);
        var posed = Drawn();

        first.Destroy();
        model.Add(new Node { Components = [new SkinnedMeshView(mesh, new(), skin)] });
        game.Step(1);

        // Compared by reference: equal vertices in a newly made copy would not do.
        Assert.Same(posed, Drawn());
    }

    [Fact]
    public void AFigureFewPixelsTallIsDrawnFromTheCoarseFormUntilItComesWellNearerAndTallerOnesTooAtLowQuality()
    {
        using var game = new TestEngine();
        game.Root.Add(new Node { Components = [new Camera { FieldOfView = 60f }] });
        Display.Current.PixelSize = (540, 960);
        var model = game.Root.Add(new Node());
        Node feet = model.Add(new Node()), head = model.Add(new Node { LocalPosition = new(0, 2, 0) });
        var skin = new Skin(model, [feet, head]);
        // Rows below 12 follow the feet and the others the head.
        var mesh = new MeshBuilder().Grid(25, 25, (column, row) =>
            new(new(column / 25f, 2f * row / 25f, 0f), Vector3.UnitZ, default, Color.White, BoneWeights.Rigid(row < 12 ? 0 : 1))).Build();
        model.Attach(new SkinnedMeshView(mesh, new(), skin));
        // Made here, where a game has it made on a worker thread and draws the mesh itself until then.
        _ = mesh.Coarse;

        // Joints two units apart span 2 * 960 / (2 tan 30° * distance) pixels: 166 at 10, 83 at 20, 107 at 15.5, 119 at 14.
        // Low quality takes the coarse form up to twice as tall: 166 pixels at 10, and 332 at 5 is well past it.
        foreach (var (quality, distance, coarse) in (ReadOnlySpan<(QualityLevel, float, bool)>)
        [
            (QualityLevel.High, 10, false), (QualityLevel.High, 20, true), (QualityLevel.High, 15.5f, true),
            (QualityLevel.High, 14, false), (QualityLevel.High, 15.5f, false), (QualityLevel.Low, 10, true), (QualityLevel.Low, 5, false),
        ])
        {
            Display.Current.Quality = quality;
            // Lowering the model by one puts the camera level with the middle between its two
            // joints.
            model.LocalPosition = new(0, -1, distance);
            game.Step(1);
            Assert.Equal(coarse ? mesh.Coarse.Vertices.Length : mesh.Vertices.Length, Drawn().Vertices.Length);
        }
    }

    /// <summary>
    /// Closeness gives no usable hash, as two near vectors could hash apart, so each vector gets 0
    /// and the comparison alone decides.
    /// </summary>
    private static readonly IEqualityComparer<Vector3> Near =
        EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < 1e-5f, _ => 0);

    private static IGeometry Drawn()
    {
        var recorder = new Recorder();
        Display.Current.Draw(recorder);
        // Fails on none or several items, so a test's scene may hold just one visible view.
        return Assert.Single(recorder.Items).Geometry;
    }

    private sealed class Recorder : IRenderer
    {
        public List<DrawItem> Items { get; } = [];

        public string DeviceName => nameof(Recorder);

        public void Draw(RenderPass pass, RenderTexture target) { }

        /// <summary>
        /// Flattens the world passes into one list and leaves the overlay out.
        /// </summary>
        public void Present(IReadOnlyList<RenderPass> world, RenderPass overlay) => Items.AddRange(world.SelectMany(pass => pass.Items));

        public bool Prepare(RenderPass foreseen, TimeSpan budget) => true;

        public void ReadPixels(RenderTexture texture, Span<byte> pixels) { }
    }
}
