/// <summary>A sleeveless jersey: two panels sewn at the sides and over the shoulders, with edging round its openings.</summary>
public static class JerseyMesh
{
    private const int Front = 1, Back = -1;
    private const int Columns = 12, Middle = Columns / 2;
    private const int ArmpitRow = 4, TopRow = 10;
    private const float NeckHalfWidth = 0.3f, FrontNeckLevel = 2.47f, BackNeckLevel = 2.57f;
    private const float EdgingWidth = 0.022f, EdgingThickness = 0.019f;

    /// <summary>The square of the body that one panel of the texture covers.</summary>
    private const float PrintTop = 2.68f, PrintSize = 0.9f;

    /// <summary>
    /// The level of each row at the panel's edge, and how far out that edge lies: from the armpit up it is the armhole.
    /// </summary>
    private static readonly (float Level, float Edge)[] Rows =
    [
        (1.78f, 1), (1.87f, 1), (2.0f, 1), (2.13f, 1), (2.24f, 1),
        (2.262f, 0.8f), (2.34f, 0.65f), (2.46f, 0.575f), (2.56f, 0.555f), (2.65f, 0.565f), (Torso.RidgeLevel, 0.575f),
    ];

    /// <summary>The right armhole, from its front over the shoulder.</summary>
    public static Vector3[] Armhole() =>
    [
        .. Enumerable.Range(ArmpitRow + 3, 4).Select(row => PointAt(Front, 0, row)),
        .. Enumerable.Range(1, 6).Select(step => PointAt(Back, Columns, TopRow - step)),
        .. Enumerable.Range(ArmpitRow + 1, 2).Select(row => PointAt(Front, 0, row)),
    ];

    /// <summary>The neckline, from the breastbone over the left shoulder.</summary>
    public static Vector3[] Neckline() =>
    [
        .. Enumerable.Range(Middle, Middle - 1).Select(column => PointAt(Front, column, TopRow)),
        .. Enumerable.Range(1, Columns - 2).Select(column => PointAt(Back, column, TopRow)),
        .. Enumerable.Range(1, Middle - 1).Select(column => PointAt(Front, column, TopRow)),
    ];

    public static MeshBuilder Build() => new MeshBuilder()
        .Grid(Columns, TopRow, (column, row) => VertexAt(Front, column, row))
        .Grid(Columns, TopRow, (column, row) => VertexAt(Back, column, row))
        .SmoothNormals()
        .Append(Edging(Neckline()), Matrix4x4.Identity)
        .BothSides(Edging(Armhole()));

    private static Vertex VertexAt(int panel, int column, int row)
    {
        var (across, level) = PatternAt(panel, column, row);
        var point = Torso.At(panel, across, level);

        // The print is projected flat, so that lettering keeps its shape, and the rest of the width wraps round the side.
        var wrap = (0.5f - Torso.HalfWidthAt(level) / PrintSize) * MathF.Pow(across, 7);
        var uv = UniformLayout.Uv(
            panel == Front ? UniformLayout.Front : UniformLayout.Back,
            0.5f - panel * point.X / PrintSize + wrap,
            (PrintTop - point.Y) / PrintSize);
        return Loft.Point(point, uv, Torso.SkinAt(point), light: row == 0 ? 0.6f : 1f);
    }

    private static Vector3 PointAt(int panel, int column, int row)
    {
        var (across, level) = PatternAt(panel, column, row);
        return Torso.At(panel, across, level);
    }

    private static (float Across, float Level) PatternAt(int panel, int column, int row)
    {
        var (level, edge) = Rows[row];
        var across = edge * (column - Middle) / Middle;
        if (row <= ArmpitRow || column is 0 or Columns)
            return (across, level);

        var (sideways, scoop) = MathF.SinCos(MathF.PI / 2f * (column - Middle) / (Middle - 1));
        var top = Maths.Lerp(Torso.RidgeLevel, panel == Front ? FrontNeckLevel : BackNeckLevel, scoop);
        var rise = Maths.InverseLerp(Rows[ArmpitRow].Level, Torso.RidgeLevel, level);
        return (Maths.Lerp(across, NeckHalfWidth * sideways, rise), Maths.Lerp(Rows[ArmpitRow].Level, top, rise));
    }

    private static MeshBuilder Edging(Vector3[] opening)
    {
        var count = opening.Length;
        var sections = Enumerable.Range(count, count + 1).Select(i =>
            new Section(opening[i % count], opening[(i + 1) % count] - opening[(i - 1) % count], EdgingWidth, EdgingThickness)
            {
                Front = Torso.Outwards(opening[i % count]),
            });
        return new MeshBuilder().Sections(4, sections, (point, _, ring) =>
            Loft.Point(point, UniformLayout.Uv(UniformLayout.Trim), Torso.SkinAt(opening[ring % count])));
    }
}
