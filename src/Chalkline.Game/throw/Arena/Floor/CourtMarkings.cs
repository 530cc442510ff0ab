/*
 * Builds all the court's lines as one mesh, together with the paint that softens their edges.
 * HalfCourt draws the attacked end, AtBothEnds adds a copy turned by 180 degrees, and the centre
 * circle follows once. Each outline goes through Line, which widens a row of points into a ribbon.
 * LaneMarks must stay above Lines, whose initialiser reads it.
 */
using static CourtMeasures;
using static CourtPlan;

/// <summary>The white lines. They are ribbons with soft edges, so they stay smooth without multisampling.</summary>
public static class CourtMarkings
{
    /// <summary>
    /// Wider than the visible line, to leave room for the fade in Paint: full white covers the
    /// middle 0.162 and nothing shows beyond about 0.216.
    /// </summary>
    private const float RibbonWidth = 0.3f;
    private const float NoChargeRadius = 2.5f;
    private const float TickLength = 0.45f;
    private const int Dashes = 7;

    // Where players line up for a free throw, measured from the baseline.
    private static readonly float[] LaneMarks = [3.5f, 5.4f, 7.3f, 9.2f];

    public static Material Paint { get; } = new()
    {
        Unlit = true, ReceivesShadows = true, Blend = Blend.Alpha, IsDecal = true, Order = -30,
        Texture = Texture.FromColors(16, 1, uv => Color.White with { A = Maths.InverseLerp(0.36f, 0.27f, MathF.Abs(uv.X - 0.5f)) }),
    };

    public static Mesh Lines { get; } = AtBothEnds(HalfCourt()).Line(Arc(0f, CircleRadius, 0f, 360f)).Build();

    /// <summary>
    /// Only the right half of the halfway line is drawn, because the turned copy brings the left
    /// half. Drawing it whole would lay the see-through paint twice.
    /// </summary>
    private static MeshBuilder HalfCourt()
    {
        const float board = HoopDistance + BoardOffset;
        var lines = new MeshBuilder()
            .Line([new(CircleRadius, 0f), new(HalfWidth, 0f)])
            .Line([new(-HalfWidth, 0f), new(-HalfWidth, HalfLength), new(HalfWidth, HalfLength), new(HalfWidth, 0f)])
            .Line(ThreePointLine)
            .Line(CourtPlan.Key)
            .Line(Arc(FreeThrowLine, CircleRadius, 90f, 270f))
            .Line([new(NoChargeRadius, board), .. Arc(HoopDistance, NoChargeRadius, 90f, 270f), new(-NoChargeRadius, board)]);

        // Seven dashes and eight gaps share the half circle, 12 degrees each. The first dash runs
        // from -78 to -66 and the last from 66 to 78, so a gap parts them from the solid half.
        const float dashTurn = 180f / (2 * Dashes + 1);
        for (var dash = 0; dash < Dashes; dash++)
            lines.Line(Arc(FreeThrowLine, CircleRadius, -90f + (2 * dash + 1) * dashTurn, -90f + (2 * dash + 2) * dashTurn));

        foreach (var side in (float[])[-1f, 1f])
        {
            foreach (var z in LaneMarks.Select(mark => HalfLength - mark))
                lines.Line([new(side * KeyHalfWidth, z), new(side * (KeyHalfWidth + TickLength), z)]);
        }

        return lines;
    }

    /// <summary>
    /// Needs at least two points, no two equal neighbours and no turn straight back, since each of
    /// these leaves a direction of zero length. The first and last points have one segment only and
    /// use its direction twice.
    /// </summary>
    private static MeshBuilder Line(this MeshBuilder mesh, Vector2[] points) => mesh.Grid(1, points.Length - 1, (edge, i) =>
    {
        var before = (points[Math.Max(i, 1)] - points[Math.Max(i, 1) - 1]).Normalized;
        var after = i + 1 < points.Length ? (points[i + 1] - points[i]).Normalized : before;
        var along = (before + after).Normalized;
        // Dividing by the cosine of half the turn keeps the ribbon's width through a corner. At a
        // right angle the mitre is 1.414 long, so each edge lies 0.212 from the corner point
        // instead of 0.15.
        var mitre = new Vector2(along.Y, -along.X) / Vector2.Dot(along, after);
        var point = points[i] + mitre * RibbonWidth * (edge - 0.5f);
        return new(new(point.X, 0f, point.Y), new Vector2(edge, 0.5f));
    });
}
