/// <summary>Samples a Catmull-Rom curve into a line of segments and tracks how far along it a runner has come.</summary>
public sealed class SplinePathTracker
{
    /// <summary>
    /// Guards against a direction too short to face along, as when the two sampled points coincide.
    /// </summary>
    private const float MinFlatLengthSquared = 0.001f;

    /// <summary>
    /// The distance from the start to the path point of the same index: the first entry is 0 and
    /// the last equals the total.
    /// </summary>
    private readonly List<float> _cumulativeDistances = [];
    private List<Vector3> _pathPoints = [];
    private float _totalDistance;
    private float _traveledDistance;
    private Vector3 _lastProjectedPoint;

    /// <summary>
    /// Two points make the first segment; the sampling by distance below needs at least that.
    /// </summary>
    public bool IsReady => _pathPoints.Count > 1;

    /// <summary>The curve through every point, with so many samples from each to the next, and the last point.</summary>
    public static List<Vector3> GenerateCatmullRomSpline(List<Vector3> points, int samples)
    {
        List<Vector3> path = [];
        for (var i = 0; i < points.Count - 1; i++)
        {
            // The first and last segments lack an outer neighbour, so the end point itself is used
            // twice. With 4 points, segment 0 takes points 0, 0, 1, 2 and segment 2 takes 1, 2, 3,
            // 3.
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 2, points.Count - 1)]);
            for (var sample = 0; sample < samples; sample++)
                path.Add(CatmullRom(before, points[i], points[i + 1], after, (float)sample / samples));
        }

        // The samples of a segment stop short of its end, so the last point is added by hand. The
        // list of points must not be empty.
        path.Add(points[^1]);
        return path;
    }

    public void Initialize(SplineData? data, int vertexCount)
    {
        // Without data the path stays as it was, and a tracker that never had one stays not ready.
        if (data is null)
            return;

        var controlPoints = data.GetAllControlPoints();
        // The vertex count is shared among the segments by whole division: 20 vertices over 5
        // control points give 5 samples for each of 4 segments, 21 points in all. At least two
        // control points are needed, or the division is by zero.
        _pathPoints = GenerateCatmullRomSpline(controlPoints, Math.Max(1, vertexCount / (controlPoints.Count - 1)));
        PrecomputeDistances();
        _traveledDistance = 0f;
    }

    public void UpdatePosition(Vector3 position)
    {
        // The nearest place is searched on the whole path without regard to earlier progress, so
        // the distance can also shrink if the body is pushed back.
        _traveledDistance = FindClosestDistanceAlongPath(position);
        // The point keeps the body's own height, so pulling the body onto the path moves it only
        // sideways and along.
        _lastProjectedPoint = IsReady ? GetPositionAtDistance(_traveledDistance, position.Y) : position;
    }

    public Vector3 GetCurrentProjectedPoint() => _lastProjectedPoint;

    /// <summary>The flat direction of the path just ahead; the world's forward where there is none.</summary>
    public Vector3 GetLookDirection(float lookAheadDistance)
    {
        if (!IsReady)
            return Vector3.Forward;

        // Both points are taken at height 0, which keeps slopes of the curve out of the heading.
        var ahead = GetPositionAtDistance(_traveledDistance + lookAheadDistance, 0f);
        var direction = (ahead - GetPositionAtDistance(_traveledDistance, 0f)).Normalized;
        return direction.LengthSquared() > MinFlatLengthSquared ? direction : Vector3.Forward;
    }

    /// <summary>
    /// Measures what is left along the curve, not in a straight line. With a total of 10 and 7.9
    /// travelled, 2.1 is left, which is under a threshold of 2.2.
    /// </summary>
    public bool HasReachedEnd(float threshold) => _totalDistance - _traveledDistance < threshold;

    /// <summary>
    /// Runs from p1 at t = 0 to p2 at t = 1; p0 and p3 only shape the bend.
    /// </summary>
    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * (t * t) + (3f * p1 - p0 - 3f * p2 + p3) * (t * t * t));

    /// <summary>
    /// A segment of no length would divide by zero, so its start is returned. The clamp keeps the
    /// projection between the two ends.
    /// </summary>
    private static Vector3 ProjectPointOnSegment(Vector3 point, Vector3 a, Vector3 b) =>
        a == b ? a : Vector3.Lerp(a, b, Maths.Clamp01(Vector3.Dot(point - a, b - a) / (b - a).LengthSquared()));

    private void PrecomputeDistances()
    {
        _cumulativeDistances.Clear();
        _cumulativeDistances.Add(_totalDistance = 0f);
        for (var i = 1; i < _pathPoints.Count; i++)
            _cumulativeDistances.Add(_totalDistance += Vector3.Distance(_pathPoints[i - 1], _pathPoints[i]));
    }

    private float FindClosestDistanceAlongPath(Vector3 position)
    {
        var (nearest, along) = (float.MaxValue, 0f);
        for (var i = 1; i < _pathPoints.Count; i++)
        {
            var projection = ProjectPointOnSegment(position, _pathPoints[i - 1], _pathPoints[i]);
            var gap = Vector3.Distance(position, projection);
            // On a tie the earlier segment stays, as only a smaller gap replaces it.
            if (gap < nearest)
                (nearest, along) = (gap, _cumulativeDistances[i - 1] + Vector3.Distance(_pathPoints[i - 1], projection));
        }

        return along;
    }

    private Vector3 GetPositionAtDistance(float distance, float yValue)
    {
        // Finds the first segment that ends at or beyond the distance, or else the last one. With
        // distances 0, 2, 5 and a distance of 3, end becomes 2 and the share is (3 - 2) / (5 - 2),
        // a third of that segment.
        var end = 1;
        while (end < _pathPoints.Count - 1 && _cumulativeDistances[end] < distance)
            end++;

        var share = Maths.InverseLerp(_cumulativeDistances[end - 1], _cumulativeDistances[end], distance);
        return Vector3.Lerp(_pathPoints[end - 1], _pathPoints[end], share) with { Y = yValue };
    }
}
