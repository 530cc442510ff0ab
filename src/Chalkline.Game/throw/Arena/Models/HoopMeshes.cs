/*
 * Builds the meshes of a hoop once, when the class is first used, for HoopModel to hang on its
 * nodes. The stand is put together by a chain of builder steps that add to one MeshBuilder and
 * hand it on. Its parts take their colour from texture coordinates in the sheet of HoopPictures,
 * while the markings and the ring carry vertex colours. The stand, markings and glass are laid out
 * in the hoop's own frame; the ring is laid out around its pivot, so its node must stand at that
 * pivot.
 */
using static CourtMeasures;

/// <summary>The rigid meshes of a hoop.</summary>
public static class HoopMeshes
{
    private const float FrameWidth = 0.13f;
    private const float PaintWidth = 0.09f;

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above the meshes that read it.
    /// Moved below them, it would still be zero while they are built.
    /// </summary>
    private static readonly Vector2 BoardSize = new(BoardWidth, BoardHeight);
    private static readonly Vector2 SquareSize = new(1.4f, 1.05f);

    /// <summary>
    /// Subtracted from the rim's centre in the ring mesh and added back as the position of the
    /// ring's node. Changing only one of the two would shift the rim.
    /// </summary>
    public static Vector3 RingPivot { get; } = new(0f, RimHeight, BoardOffset);

    /// <summary>The middle of the score board's display.</summary>
    public static Vector3 ScoreFace { get; } = ScoreBox + Vector3.Back * (ScoreBoxSize.Z / 2f + 0.03f);

    /// <summary>Coloured by <see cref="HoopPictures"/>.</summary>
    public static Mesh Stand { get; } = new MeshBuilder().AddBase().AddArm().AddBoardFrame().AddScoreBox().Build();

    /// <summary>
    /// The square is centred 0.47 above the rim and is 1.05 high, so it runs from 0.055 below the
    /// rim to 0.995 above it. The red line starts where the board's frame ends, one frame width in
    /// from the edge.
    /// </summary>
    public static Mesh Markings { get; } = new MeshBuilder()
        .Place(Frame(SquareSize, PaintWidth, BoardThickness + 0.02f), Color.White, BoardCenter with { Y = RimHeight + 0.47f })
        .Place(Frame(BoardSize - new Vector2(2f * FrameWidth), 0.07f, BoardThickness), Color.Hex(0xE0262B), BoardCenter)
        .Build();

    public static Mesh Glass { get; } =
        new MeshBuilder().Place(Shapes.Card, Color.White, BoardCenter, scale: new(BoardSize, 1f)).Build();

    /// <summary>Around <see cref="RingPivot"/>. The tube is drawn thicker than it collides, to read from across the court.</summary>
    public static Mesh Ring { get; } = new MeshBuilder()
        .Place(Shapes.Torus(RimRadius + 0.015f, 3f * RimTubeRadius, sides: 28, tubeSides: 6), Color.White, RimCenter - RingPivot)
        .Place(Shapes.Box(new(0.36f, 0.07f, BoardOffset - RimRadius)), Color.White, new(0f, 0f, (RimRadius - BoardOffset) / 2f))
        .Place(Shapes.Box(new(0.36f, 0.3f, 0.08f)), Color.White, new(0f, -0.12f, -0.04f))
        .Place(Shapes.Tube([new(0.14f, -0.24f, -0.05f), new(0.42f, -0.02f, -0.38f)], 0.025f), Color.White)
        .Place(Shapes.Tube([new(-0.14f, -0.24f, -0.05f), new(-0.42f, -0.02f, -0.38f)], 0.025f), Color.White)
        .Build();

    /// <summary>
    /// A rectangle of four bars whose outer edge is exactly the given size. The upright bars are
    /// shorter by two widths, so they meet the level ones without overlapping: at 1.4 by 1.05 and
    /// width 0.09, the uprights are 0.87 high and stand at x = ±0.655.
    /// </summary>
    private static Mesh Frame(Vector2 size, float width, float depth)
    {
        var frame = new MeshBuilder();
        foreach (var side in (float[])[-0.5f, 0.5f])
        {
            frame.Place(Shapes.Box(new(size.X, width, depth)), Color.White, new(0f, side * (size.Y - width), 0f));
            frame.Place(Shapes.Box(new(width, size.Y - 2f * width, depth)), Color.White, new(side * (size.X - width), 0f, 0f));
        }

        return frame.Build();
    }

    extension(MeshBuilder mesh)
    {
        private MeshBuilder AddBase()
        {
            var center = new Vector3(0f, BaseSize.Y / 2f, PostOffset);
            // Placed 0.2 lower than the top of the base, the pad sinks into it without a gap and
            // ends 0.2 short of the post's height.
            var postPad = new Vector3(2.5f * PostRadius, PostHeight - BaseSize.Y, 2.5f * PostRadius);
            mesh.Part(Shapes.RoundedBox(BaseSize, 0.16f), HoopPaint.Pad, center)
                .Part(Shapes.RoundedBox(BaseSize with { Y = 0.24f } + new Vector3(0.08f), 0.1f), HoopPaint.Trim,
                    center with { Y = 0.14f })
                .Part(Shapes.RoundedBox(postPad, 0.16f), HoopPaint.Pad, center with { Y = BaseSize.Y + postPad.Y / 2f - 0.2f })
                .Part(Shapes.RoundedBox(postPad with { Y = 0.2f } + new Vector3(0.06f), 0.1f), HoopPaint.Trim,
                    center with { Y = PostHeight - 0.6f });

            // Puts the badge on three sides of the base; the remaining one gets none.
            foreach (var yaw in (float[])[0f, 90f, -90f])
            {
                var turn = Quaternion.Euler(0f, yaw, 0f);
                // The turned direction is multiplied with the half size component by component,
                // which picks the half extent of the side it faces. The extra 0.01 lifts the card
                // off the pad, so the two surfaces do not flicker.
                var face = center + Vector3.Up * 0.12f + turn * Vector3.Back * (BaseSize / 2f + new Vector3(0.01f));
                // Must be read before the card is placed: it marks where the new vertices begin,
                // so that the edit leaves the earlier ones alone.
                var first = mesh.Vertices.Length;
                mesh.Place(Shapes.Card, Color.White, face, new(0f, yaw, 0f), new(1.34f))
                    .Edit(vertex => vertex with { Uv = HoopPictures.Badge.At(vertex.Uv) }, first);
            }

            return mesh;
        }

        private MeshBuilder AddArm()
        {
            var elbow = new Vector3(0f, PostHeight, PostOffset);
            // The arm and the four stays meet here, behind a ball slightly thicker than the arm
            // that hides the joint.
            var wrist = BoardCenter + Vector3.Forward * 0.5f;
            mesh.Part(Shapes.RoundedBox(new(0.56f, 0.8f, 0.62f), 0.12f), HoopPaint.Arm, elbow)
                .Part(Shapes.Tube([elbow, wrist], ArmRadius, sides: 8), HoopPaint.Arm)
                .Part(Shapes.Sphere(1.2f * ArmRadius, sides: 8), HoopPaint.Arm, wrist)
                .Part(Shapes.Tube([elbow with { Y = 2.9f }, Vector3.Lerp(elbow, wrist, 0.5f)], 0.08f), HoopPaint.Arm);

            // Stays reach the corners, so that the glass around the square is left clear.
            foreach (var corner in (Vector2[])[new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(1f, 1f)])
                mesh.Part(Shapes.Tube([wrist, BoardCenter + new Vector3(corner * BoardSize * 0.48f, 0.05f)], 0.03f, sides: 4),
                    HoopPaint.Dark);
            return mesh;
        }

        private MeshBuilder AddBoardFrame()
        {
            // The padding is 0.1 deeper than the board and the frame only 0.02, so the padding
            // stands 0.04 proud of the frame on both faces.
            var padding = BoardThickness + 0.1f;
            mesh.Part(Frame(BoardSize, FrameWidth, BoardThickness + 0.02f), HoopPaint.Frame, BoardCenter)
                .Part(Shapes.RoundedBox(new(BoardWidth + 0.12f, 0.18f, padding), 0.06f, 1), HoopPaint.Pad,
                    BoardCenter with { Y = BoardBottom });
            foreach (var side in (float[])[-1f, 1f])
            {
                // At 0.2 wide, the pad reaches 0.06 past the board's side, level with the end of
                // the bottom pad, which is 0.12 wider than the board.
                var corner = new Vector3(side * (BoardWidth / 2f - 0.04f), BoardBottom + 0.35f, BoardCenter.Z);
                mesh.Part(Shapes.RoundedBox(new(0.2f, 0.8f, padding), 0.06f, 1), HoopPaint.Pad, corner);
            }

            return mesh;
        }

        // Subtracting a negative depth makes the dark panel 0.02 deeper than the box, so it shows
        // 0.01 in front of it. ScoreFace lies 0.03 out and so clears the panel by 0.02.
        private MeshBuilder AddScoreBox() => mesh
            .Part(Shapes.RoundedBox(ScoreBoxSize, 0.1f), HoopPaint.Trim, ScoreBox)
            .Part(Shapes.Box(ScoreBoxSize - new Vector3(0.2f, 0.2f, -0.02f)), HoopPaint.Dark, ScoreBox)
            .Part(Shapes.Box(new(0.5f, 0.3f, 0.3f)), HoopPaint.Dark, ScoreBox + new Vector3(0f, -0.65f, -0.05f));

        // Gives the new vertices one and the same texture coordinate, so the shape is flat in
        // colour. Trim, number 1, reads the sheet at (0.75, 0.3), inside its swatch.
        private MeshBuilder Part(Mesh shape, HoopPaint paint, Vector3 position = default)
        {
            var first = mesh.Vertices.Length;
            return mesh.Place(shape, Color.White, position).Edit(vertex => vertex with { Uv = HoopPictures.Swatch(paint) }, first);
        }
    }
}
