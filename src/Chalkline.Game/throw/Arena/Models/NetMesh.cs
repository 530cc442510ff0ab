using static CourtMeasures;

/// <summary>A diamond net that hangs from the origin. Bone 0 is the rim; every knot below it is a bone of its own.</summary>
public static class NetMesh
{
    private const int KnotsAround = 10;
    private const int Rows = 4;
    private const int CordSides = 3;
    private const float CordRadius = 0.021f;

    public static Mesh Mesh { get; } = Build();

    /// <summary>The knots' nodes, in chains from top to bottom and in the order of their bones.</summary>
    public static Node[][] CreateKnots() =>
    [
        .. Enumerable.Range(0, KnotsAround).Select(column =>
            Enumerable.Range(1, Rows).Select(row => new Node("Knot") { LocalPosition = KnotAt(column, row) }).ToArray()),
    ];

    private static Mesh Build()
    {
        var net = new MeshBuilder();
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < KnotsAround; column++)
            {
                AddCord(net, column, row, column);
                AddCord(net, column, row, (column + (row % 2 == 0 ? KnotsAround - 1 : 1)) % KnotsAround);
            }
        }

        return net.Build();
    }

    private static void AddCord(MeshBuilder net, int column, int row, int columnBelow)
    {
        var first = net.Vertices.Length;
        var (upper, lower) = (BoneOf(column, row), BoneOf(columnBelow, row + 1));
        net.Place(Shapes.Tube([KnotAt(column, row), KnotAt(columnBelow, row + 1)], CordRadius, CordSides), Color.White)
            .Edit(vertex => vertex with { Skin = BoneWeights.Blend(upper, lower, vertex.Uv.Y) }, first);
    }

    private static int BoneOf(int column, int row) => row == 0 ? 0 : column * Rows + row;

    // Every other row is turned half a mesh. The net narrows quickly and then hangs nearly straight.
    private static Vector3 KnotAt(int column, int row)
    {
        var depth = (float)row / Rows;
        var radius = float.Lerp(NetBottomRadius, RimRadius, (1f - depth) * (1f - depth));
        return Quaternion.Euler(0f, 360f * (column + row % 2 / 2f) / KnotsAround, 0f) * new Vector3(0f, -depth * NetLength, radius);
    }
}
