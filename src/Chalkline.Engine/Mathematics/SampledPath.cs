namespace Chalkline.Engine.Mathematics;

/// <summary>A polyline that is walked by distance.</summary>
public sealed class SampledPath
{
    private const int ProbesPerArc = 64;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public SampledPath(ReadOnlySpan<Vector3> points)
    {
        _points = [.. points];
        _distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => _distances[^1];

    /// <summary>
    /// Samples a curve into <paramref name="space"/>, keeping a point wherever it has turned by more than the angle.
    /// </summary>
    public static SampledPath Of(BezierCurve curve, in Matrix4x4 space, float maxAngleError, float minVertexDistance = 0f)
    {
        List<Vector3> points = [Vector3.Transform(curve.Points[0], space)];
        for (var arc = 0; arc < curve.ArcCount; arc++)
        {
            var point = Vector3.Transform(curve.PointOn(arc, 1f / ProbesPerArc), space);
            for (var probe = 2; probe <= ProbesPerArc; probe++)
            {
                var next = Vector3.Transform(curve.PointOn(arc, (float)probe / ProbesPerArc), space);
                var sinceKept = point - points[^1];
                if (sinceKept.AngleTo(next - point) > maxAngleError && sinceKept.Length() >= minVertexDistance)
                    points.Add(point);
                point = next;
            }

            points.Add(point);
        }

        return new([.. points]);
    }

    /// <summary>How far along the path one of its points lies.</summary>
    public float DistanceTo(int index) => _distances[index];

    /// <summary>The point that far along the path, stopping at both ends.</summary>
    public Vector3 PointAt(float distance)
    {
        for (var i = 1; i < _points.Length; i++)
        {
            if (distance <= _distances[i])
                return Vector3.Lerp(_points[i - 1], _points[i], Maths.InverseLerp(_distances[i - 1], _distances[i], distance));
        }

        return _points[^1];
    }
}
