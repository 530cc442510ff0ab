/// <summary>Tells a straight stroke from a bent one by how far, across the screen, its widest point lies off its chord.</summary>
public sealed class TrajectoryPatternCalculator(Camera camera)
{
    /// <summary>A share of the screen's width.</summary>
    public const float MAX_UI_OFFSET_POSITION_FOR_CURVE_PATTERN = 0.1f;

    /// <summary>
    /// Serves only as a frame of reference: once it is turned along the chord, a point's local X is
    /// its sideways distance from it.
    /// </summary>
    private readonly Node _trajectoryLineModel = new("Chord");

    public static TrajectoryPatternData DefaultPattern() => new(TrajectoryPatternType.StraightLine);

    public TrajectoryPatternData CalculateScreenPattern(IReadOnlyList<Vector3>? points)
    {
        // Matches only a list of two or more points, so null, empty and single-point strokes count
        // as straight.
        if (points is not [var start, .., var end])
            return DefaultPattern();

        SetupTrajectoryModel(start, end);
        var along = (WorldToUILocal(end) - WorldToUILocal(start)).Normalized;
        var widest = WorldToUILocal(GetMostOffsetPoint(points)) - WorldToUILocal(start);
        // Takes away the part that lies along the chord and keeps the horizontal rest. With along
        // (0, 1), widest (150, 300) and a width of 1000 this is 150 / 1000 = 0.15, a bend; 80 in
        // place of 150 gives 0.08, a straight line.
        var deviation = (widest.X - along.X * Vector2.Dot(widest, along)) / Screen.Width;
        if (along == Vector2.Zero || MathF.Abs(deviation) < MAX_UI_OFFSET_POSITION_FOR_CURVE_PATTERN)
            return DefaultPattern();

        // The sign of the cross product gives the side. In the example above it is 0 * 300 - 1 *
        // 150 = -150, so Right.
        return new(Vector2.Cross(along, widest) > 0f ? TrajectoryPatternType.Left : TrajectoryPatternType.Right);
    }

    private void SetupTrajectoryModel(Vector3 start, Vector3 end)
    {
        _trajectoryLineModel.Position = (start + end) / 2f;
        _trajectoryLineModel.LookAt(end);
        _trajectoryLineModel.LocalScale = Vector3.One with { Z = Vector3.Distance(start, end) / 2f };
    }

    private Vector3 GetMostOffsetPoint(IReadOnlyList<Vector3> points) => points.MaxBy(point => MathF.Abs(_trajectoryLineModel.ToLocal(point).X));

    private Vector2 WorldToUILocal(Vector3 point) => camera.WorldToScreen(point).XY;
}
