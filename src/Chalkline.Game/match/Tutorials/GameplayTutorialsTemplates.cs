/// <summary>The world objects of the tutorials: the dummy defender and the score ring.</summary>
public sealed class GameplayTutorialsTemplates
{
    /// <summary>
    /// Shared by the rim, the fill and the ball trigger, so a change here moves what is seen and
    /// what counts as a hit together.
    /// </summary>
    private const float RingRadius = 1.15f;
    private const float RingThickness = 0.16f;

    /// <summary>
    /// Has no colour of its own; the colours come with the parts placed in BuildDummyMesh.
    /// </summary>
    private static readonly Material Padding = new() { Gloss = 0.25f, Rim = 0.3f, ReceivesShadows = true };
    private static readonly Material RingMetal = new() { Color = Palette.Orange, Gloss = 0.8f, Rim = 0.6f };
    private static readonly Material RingFill = new() { Unlit = true, Blend = Blend.Additive, DoubleSided = true, Color = Palette.Gold with { A = 0.18f } };

    /// <summary>
    /// Built when the first dummy is made, then shared by all dummies.
    /// </summary>
    private static readonly Lazy<Mesh> DummyMesh = new(BuildDummyMesh);

    /// <summary>
    /// A factory and not a finished object: each call builds a new node tree for the caller to own.
    /// </summary>
    public Func<GameplayDummyWidget> DummyWidget { get; } = BuildDummy;

    public Func<TutorialScoreTargetWidget> ScoreWidgetPrefab { get; } = BuildScoreRing;

    /// <summary>A padded practice dummy on a weighted base, as tall as a player, with its arms up to block.</summary>
    private static GameplayDummyWidget BuildDummy()
    {
        var body = new Node("Body") { Components = [new MeshView(DummyMesh.Value, Padding) { CastsShadow = true }] };
        return new Node("Dummy") { Children = [body] }.Attach(new GameplayDummyWidget());
    }

    /// <summary>An upright ring facing along z, with a faint disc in it, a wider disc for the stroke and a trigger for the ball.</summary>
    private static TutorialScoreTargetWidget BuildScoreRing()
    {
        // The shapes are built around the y axis. A quarter turn about x lays that axis along z,
        // which stands the ring up.
        var upright = new Vector3(90f, 0f, 0f);
        var rim = new MeshView(Shapes.Torus(RingRadius, RingThickness, sides: 40, tubeSides: 10), RingMetal);
        var fill = new MeshView(Shapes.Cylinder(RingRadius, 0.01f, sides: 40), RingFill);
        var hit = new Node("Hit") { Layer = GameLayers.TutorialTargets, LocalAngles = upright };
        // The radius is 1.15 * 1.25 = 1.4375, so a stroke that ends a little outside the rim still
        // lands on the ring.
        hit.Attach(new CylinderCollider { Radius = RingRadius * 1.25f, Height = 0.2f, IsTrigger = true });
        var volume = new Node("Volume") { Layer = GameLayers.BallTriggers, LocalAngles = upright };
        // No wider than the ring, but 0.8 deep, which is 0.4 to each side of its plane, so a fast
        // ball spends longer inside it.
        var trigger = volume.Attach(new CylinderCollider { Radius = RingRadius, Height = 0.8f, IsTrigger = true });
        return new Node("Score ring")
        {
            Children =
            [
                new Node("Rim") { LocalAngles = upright, Components = [rim] },
                new Node("Fill") { LocalAngles = upright, Components = [fill] },
                hit,
                volume,
            ],
        }.Attach(new TutorialScoreTargetWidget(rim, trigger));
    }

    private static Mesh BuildDummyMesh()
    {
        Color pad = Palette.Red, dark = Palette.DeepNavy, band = Color.White;
        // Heights are measured from the floor: the base is 0.22 high and centred at 0.11, so it
        // rests on y = 0. The pole runs from 0.15 to 1.05 and sinks into both the base and the
        // body. The white band is 0.03 larger than the body in width and depth, so it stands out
        // from the pad.
        var builder = new MeshBuilder()
            .Place(Shapes.Cylinder(0.55f, 0.22f, sides: 24, topRadius: 0.45f), dark, position: new(0f, 0.11f, 0f))
            .Place(Shapes.Cylinder(0.08f, 0.9f), dark, position: new(0f, 0.6f, 0f))
            .Place(Shapes.RoundedBox(new(0.95f, 1.35f, 0.55f), 0.24f), pad, position: new(0f, 1.7f, 0f))
            .Place(Shapes.RoundedBox(new(0.98f, 0.16f, 0.58f), 0.06f), band, position: new(0f, 1.55f, 0f))
            .Place(Shapes.Sphere(0.3f), pad, position: new(0f, 2.72f, 0f));
        // The sign mirrors the position and the tilt, so one set of numbers serves both arms.
        foreach (var side in (float[])[-1f, 1f])
        {
            // The tilt leans the arm's top outwards. Half its length, 0.525, at 18 degrees puts
            // the end near x = 0.82, y = 3.05, where the next line sets the hand.
            builder.Place(Shapes.Cylinder(0.13f, 1.05f), pad, position: new(side * 0.66f, 2.55f, 0f), angles: new(0f, 0f, side * -18f));
            builder.Place(Shapes.Sphere(0.16f), band, position: new(side * 0.83f, 3.08f, 0f));
        }

        return builder.Build();
    }
}
