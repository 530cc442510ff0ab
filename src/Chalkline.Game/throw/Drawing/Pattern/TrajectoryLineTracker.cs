/// <summary>The world points of the stroke in progress.</summary>
public sealed class TrajectoryLineTracker
{
    public const int SMOOTH_LAST_N_POINTS = 3;
    public const float SMOOTHING_FACTOR = 0.1f;
    public const float MAX_POINT_DISTANCE = 0.2f;

    public List<Vector3> Points { get; } = [];

    /// <summary>The start is stored twice: the second copy is the one that follows the finger.</summary>
    public void Reset(Vector3 start)
    {
        Clear();
        Points.AddRange(start, start);
    }

    public bool TryAddPoint(Vector3 point)
    {
        if (Points.Count > 0 && Vector3.Distance(point, Points[^1]) > MAX_POINT_DISTANCE)
            return false;

        Points.Add(point);
        SmoothLastPoints(SMOOTH_LAST_N_POINTS);
        return true;
    }

    /// <summary>Eases recent points towards their neighbours. The first and the newest stay.</summary>
    public void SmoothLastPoints(int count)
    {
        for (var i = Math.Max(Points.Count - count, 1); i < Points.Count - 1; i++)
            Points[i] = Vector3.Lerp(Points[i], (Points[i - 1] + Points[i] + Points[i + 1]) / 3f, SMOOTHING_FACTOR);
    }

    public void Clear() => Points.Clear();
}
