/*
 * Builds the floor as flat meshes whose vertex colours carry the light. Plank makes a vertex from
 * a point and a depth, and takes its height, texture position and colour from them; Fill turns an
 * outline of CourtPlan into a fan of such vertices. The apron is made of tiles instead and gets
 * its colours at the end. BeyondCorner must stay above Beyond, whose initialiser reads it.
 */
using static CourtMeasures;

/// <summary>The coats of the floor, each a hair above the last, with the pool of light painted into them.</summary>
public static class CourtFloorMeshes
{
    /// <summary>
    /// A coat's depth counts these steps down from the lines at height 0: keys 1, two-point areas
    /// 2, parquet and apron 3, the floor beyond 6, which is 0.03 down. Two overlapping coats of
    /// equal depth would flicker.
    /// </summary>
    private const float CoatThickness = 0.005f;
    private const float BeyondReach = 14f;

    private static readonly Vector2 BeyondCorner = new(HalfWidth + BeyondReach, HalfLength + BeyondReach);

    public static Mesh Beyond { get; } = new MeshBuilder()
        .Grid(1, 1, (column, row) => Plank(new Vector2(2 * column - 1, 2 * row - 1) * BeyondCorner, depth: 6))
        .Build();

    /// <summary>
    /// Light is worked out at the vertices only, so the wood is split into 6 by 10 cells to let it
    /// fall off smoothly.
    /// </summary>
    public static Mesh Parquet { get; } = new MeshBuilder()
        .Grid(6, 10, (column, row) => Plank(new(HalfWidth * (column / 3f - 1f), HalfLength * (row / 5f - 1f)), depth: 3))
        .Build();

    public static Mesh TwoPointAreas { get; } = CourtPlan.AtBothEnds(Fill(CourtPlan.ThreePointLine, depth: 2)).Build();

    /// <summary>
    /// The centre circle is added after the ends are doubled, so that it is laid once.
    /// </summary>
    public static Mesh Keys { get; } = CourtPlan.AtBothEnds(Fill(CourtPlan.Key, depth: 1))
        .Place(Fill(CourtPlan.CenterCircle, depth: 1), Color.White)
        .Build();

    public static Mesh Apron { get; } = BuildApron();

    // Brightest in front of the hoops, falling away to the corners.
    private static Color LightAt(Vector2 point)
    {
        // The first 15 units along the court from the centre cost no light. The point (0, 29)
        // counts as 14 away, halfway from 3 to 25, and gets (0.9, 0.88, 0.89).
        var fromPlay = new Vector2(point.X, MathF.Max(MathF.Abs(point.Y) - 15f, 0f)).Length();
        var fall = Maths.SmoothStep(3f, 25f, fromPlay);
        return new(1f - 0.2f * fall, 1f - 0.24f * fall, 1f - 0.22f * fall);
    }

    private static Vertex Plank(Vector2 point, int depth) =>
        new(new(point.X, -depth * CoatThickness, point.Y), Vector3.Up, point / FloorPictures.PlanksSize, LightAt(point));

    private static Mesh Fill(Vector2[] outline, int depth)
    {
        var fan = new MeshBuilder();
        // The mean of the outline is vertex 0, so outline point i is vertex 1 + i. The fan only
        // covers the shape properly if the whole outline can be seen from that mean.
        var middle = fan.Add(Plank(outline.Aggregate(Vector2.Add) / outline.Length, depth));
        foreach (var point in outline)
            fan.Add(Plank(point, depth));
        // The remainder leads the last triangle back to vertex 1 and closes the outline.
        for (var i = 0; i < outline.Length; i++)
            fan.Triangle(middle, 1 + i, 1 + (i + 1) % outline.Length);
        return fan.Build();
    }

    // Each stretch shows the club's name once, to be read from the court.
    private static Mesh BuildApron()
    {
        var apron = new MeshBuilder();
        foreach (var side in CourtPlan.Sides)
        {
            // The end strips take the corners and the long sides stop at the court's own length,
            // so no corner is covered twice.
            var (length, stretches) = side.IsEnd ? (side.Length + 2f * ApronWidth, 2) : (side.Length, 3);
            for (var i = 0; i < stretches; i++)
            {
                var middle = side.At(length * ((i + 0.5f) / stretches - 0.5f), -3f * CoatThickness, ApronWidth / 2f);
                apron.Place(Shapes.Tile, Color.White, middle, new(0f, side.Yaw, 0f), new(length / stretches, 1f, ApronWidth));
            }
        }

        // The light needs positions on the court, which the tiles have only once they are placed.
        return apron.Edit(vertex => vertex with { Color = LightAt(new(vertex.Position.X, vertex.Position.Z)) }).Build();
    }
}
