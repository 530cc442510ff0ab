/// <summary>The path of a bounce pass: two arcs, down to a point on the floor and up to the receiver.</summary>
public sealed class BouncePassPath(Node pointA, Node pointB, Node pointC) : Component
{
    public int CurveResolution { get; init; } = 20;
    public float Curvature { get; init; } = 0.4f;

    /// <summary>What a <see cref="CurveCollisionVisualizer"/> looks at; its owner fills it.</summary>
    public List<Vector3> CurvePoints { get; } = [];

    /// <summary>
    /// An odd number of points, with the bounce in the middle. A resolution below 2 gives the three corners alone.
    /// </summary>
    public static List<Vector3> GenerateCurve(
        int curveResolution, float curvature, Vector3 pointFrom, Vector3 bouncePoint, Vector3 finishPoint)
    {
        var handle = (finishPoint - pointFrom).Normalized * Vector3.Distance(pointFrom, bouncePoint) * 0.5f * curvature;
        var steps = Math.Max(curveResolution / 2, 1);
        List<Vector3> points = [pointFrom];
        AddArc(pointFrom, bouncePoint - handle, bouncePoint);
        AddArc(bouncePoint, bouncePoint + handle, finishPoint);
        return points;

        void AddArc(Vector3 from, Vector3 control, Vector3 to)
        {
            for (var i = 1f; i <= steps; i++)
                points.Add(curvature > 0f ? QuadraticBezier(from, control, to, i / steps) : Vector3.Lerp(from, to, i / steps));
        }
    }

    public static Vector3 QuadraticBezier(Vector3 p0, Vector3 p1, Vector3 p2, float t) => CurveMaths.Bezier([p0, p1, p2], t);

    public List<Vector3> InitializeBouncePathData(Vector3 fromPoint, Vector3 bounceOffsetPoint, Vector3 toPoint)
    {
        (pointA.Position, pointB.Position, pointC.Position) = (fromPoint, bounceOffsetPoint, toPoint);
        return GenerateCurve(CurveResolution, Curvature, fromPoint, bounceOffsetPoint, toPoint);
    }
}
