/// <summary>Points on curves that are given by a list of points.</summary>
public static class CurveMaths
{
    /// <summary>The Bezier curve over any number of control points, with <paramref name="t"/> held between 0 and 1.</summary>
    public static Vector3 Bezier(ReadOnlySpan<Vector3> controls, float t)
    {
        Span<Vector3> points = stackalloc Vector3[controls.Length];
        controls.CopyTo(points);
        for (var last = points.Length - 1; last > 0; last--)
        {
            for (var i = 0; i < last; i++)
                points[i] = Vector3.Lerp(points[i], points[i + 1], Maths.Clamp01(t));
        }

        return points[0];
    }

    /// <summary>Evenly timed points of a Bezier curve from end to end; a single one is the start.</summary>
    public static List<Vector3> SampleBezier(ReadOnlySpan<Vector3> controls, int count)
    {
        List<Vector3> points = [];
        for (var i = 0; i < count; i++)
            points.Add(Bezier(controls, i / MathF.Max(count - 1, 1)));
        return points;
    }

    /// <summary>The point at a share of a polyline on which every segment takes the same time.</summary>
    public static Vector3 OnPolyline(IReadOnlyList<Vector3> points, float t)
    {
        var place = (points.Count - 1) * Maths.Clamp01(t);
        var index = (int)place;
        return Vector3.Lerp(points[index], points[Math.Min(index + 1, points.Count - 1)], place - index);
    }
}
