/// <summary>The chalk line: white with a dark edge that keeps it readable on any floor, drawn over everything.</summary>
public static class TrajectoryLineTemplate
{
    private const float MarkerDistance = 16f;

    /// <summary>
    /// Must stand above Chalk: static fields are initialised in the order they are written, and
    /// Chalk copies this one.
    /// </summary>
    private static readonly Material OnTop = new() { Unlit = true, Blend = Blend.Alpha, DoubleSided = true, IgnoresDepth = true, Order = 20 };
    /// <summary>
    /// The texture varies only across the line: a Y of 0.5 gives 0, the middle, while 0 and 1 both
    /// give 1, the edges.
    /// </summary>
    private static readonly Material Chalk = OnTop with { Texture = Texture.FromColors(4, 64, at => AcrossTheLine(MathF.Abs(at.Y * 2f - 1f))) };

    public static TrajectoryLineVisualsConfig Config { get; } = new(
    [
        new(TrajectoryLineType.Tiny, BuildLine, StartAndFinishVisualsScale: 0.75f, Width: 0.34f),
        new(TrajectoryLineType.Middle, BuildLine, StartAndFinishVisualsScale: 0.85f, Width: 0.4f),
        new(TrajectoryLineType.Wide, BuildLine, StartAndFinishVisualsScale: 0.95f, Width: 0.46f),
    ]);

    /// <summary>
    /// The constructor takes the end marker before the start marker. Both have the same type, so
    /// the compiler would not notice a swap.
    /// </summary>
    public static TrajectoryPatternVisualizer BuildVisualizer(LineSpecificationService lineSpecification, TrajectoryLineVisualsConfig config)
    {
        SpriteView start = BuildMarker("match/stroke-start"), header = BuildMarker("match/stroke-end");
        return new Node("Line") { Children = [start.Node, header.Node] }
            .Attach(new TrajectoryPatternVisualizer(header, start, lineSpecification, config));
    }

    private static LineView BuildLine() => new Node("Chalk").Attach(new LineView { Material = Chalk, Rounding = 3, Foreshortening = 0.3f });

    /// <summary>
    /// The raised order goes on a copy of the material, so the line keeps 20 and the markers get
    /// 21.
    /// </summary>
    private static SpriteView BuildMarker(string picture) => new Node(picture).Attach(new SpriteView(Sprites.Load(picture, 128), Vector2.One)
    {
        FacesCamera = true,
        ApparentDistance = MarkerDistance,
        Material = OnTop with { Order = OnTop.Order + 1 },
    });

    /// <summary>
    /// White up to 0.5, then blended into navy by 0.66. The navy keeps an alpha of 0.6 up to 0.8
    /// and falls to 0 at 1, which softens the outer edge.
    /// </summary>
    private static Color AcrossTheLine(float fromMiddle) =>
        Color.Lerp(Color.White, Palette.Navy with { A = 0.6f * Maths.SmoothStep(1f, 0.8f, fromMiddle) }, Maths.SmoothStep(0.5f, 0.66f, fromMiddle));
}
