/*
 * Holds a chain of arcs in one array where neighbouring arcs share an anchor, so arc n starts at
 * point 3n. The constructor checks the count that all the index arithmetic relies on, and
 * MovePoint then edits the points in place.
 */
namespace Chalkline.Engine.Mathematics;

/// <summary>A chain of cubic Bezier arcs. Its points run anchor, handle, handle, anchor, handle, handle, anchor.</summary>
public sealed class BezierCurve
{
    private const int PointsPerArc = 3;

    private readonly Vector3[] _points;

    public BezierCurve(ReadOnlySpan<Vector3> points)
    {
        // Accepts 4, 7, 10 and so on; ArcCount can then divide and drop the remainder, as 7 / 3
        // gives 2 arcs.
        if (points.Length <= PointsPerArc || points.Length % PointsPerArc != 1)
            throw new ArgumentException("A curve takes one anchor and three more points for each arc.", nameof(points));
        _points = [.. points];
    }

    public ReadOnlySpan<Vector3> Points => _points;

    public int ArcCount => _points.Length / PointsPerArc;

    /// <summary>A smooth curve that passes through every anchor.</summary>
    public static BezierCurve Through(params ReadOnlySpan<Vector3> anchors)
    {
        // A lone anchor yields one point, which the constructor rejects.
        List<Vector3> points = [anchors[0]];
        for (var i = 0; i + 1 < anchors.Length; i++)
        {
            var handleLength = Vector3.Distance(anchors[i], anchors[i + 1]) / 3f;
            points.Add(anchors[i] + Tangent(anchors, i) * handleLength);
            points.Add(anchors[i + 1] - Tangent(anchors, i + 1) * handleLength);
            points.Add(anchors[i + 1]);
        }

        return new([.. points]);
    }

    /// <summary>
    /// The constructor copies the points, so moving one here leaves the copy alone.
    /// </summary>
    public BezierCurve Copy() => new(_points);

    /// <summary>Moves one point; an anchor takes its handles along.</summary>
    public void MovePoint(int index, Vector3 position)
    {
        var shift = position - _points[index];
        // Moving anchor 3 shifts points 2 to 4; an end anchor has only one handle, hence the
        // clamped loop.
        var handles = index % PointsPerArc == 0 ? 1 : 0;
        for (var i = Math.Max(index - handles, 0); i <= Math.Min(index + handles, _points.Length - 1); i++)
            _points[i] += shift;
    }

    public Vector3 PointOn(int arc, float t)
    {
        var p = Points.Slice(arc * PointsPerArc, PointsPerArc + 1);
        var u = 1f - t;
        return u * u * u * p[0] + 3f * u * u * t * p[1] + 3f * u * t * t * p[2] + t * t * t * p[3];
    }

    /// <summary>
    /// An end anchor has one neighbour, so it stands in for the missing one.
    /// </summary>
    private static Vector3 Tangent(ReadOnlySpan<Vector3> anchors, int index) =>
        (anchors[Math.Min(index + 1, anchors.Length - 1)] - anchors[Math.Max(index - 1, 0)]).Normalized;
}
