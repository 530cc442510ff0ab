/// <summary>Samples the stroke at a steady rate, shows it, and says what shape it has.</summary>
public sealed class TrajectoryPatternController(TrajectoryPatternCalculator calculator, TrajectoryPatternVisualizer patternVisualizer) : Component
{
    public const float LINE_POINTS_PLACEMENT_TICK_DURATION = 0.1f;

    private readonly TrajectoryLineTracker _tracker = new();
    private float _placementTimer;

    public void Initialize() => patternVisualizer.Initialize();

    public void StartPatternControllerCalculations(Vector3 start)
    {
        _tracker.Reset(start);
        // Hands over the tracker's own list, which Reset has just filled; the visualizer reads its
        // first point at once.
        patternVisualizer.StartTrajectoryLineRenderer(_tracker.Points);
        _placementTimer = 0f;
    }

    public void UpdatePatternController(Vector3 pointer)
    {
        // The list is empty between strokes, and the visualizer needs a last point to move.
        if (_tracker.Points.Count == 0)
            return;

        // While a line is shown, this puts the last point on the pointer, so TryAddPoint below
        // measures a distance of 0 and accepts it.
        patternVisualizer.PlaceLineRendererEndToFingerPosition(pointer, _tracker.Points);
        _placementTimer += Time.Delta;
        if (_placementTimer < LINE_POINTS_PLACEMENT_TICK_DURATION)
            return;

        if (_tracker.TryAddPoint(pointer))
            patternVisualizer.UpdateLineRendererWithSmoothedPoints(_tracker.Points);
        // The surplus is dropped: with frames of 0.04 seconds a point is added on every third,
        // after 0.12.
        _placementTimer = 0f;
    }

    /// <summary>
    /// Must be asked before ReleasePatternCalculations, which empties the points.
    /// </summary>
    public TrajectoryPatternData CalculateTrajectoryPatternData() => calculator.CalculateScreenPattern(_tracker.Points);

    public void ReleasePatternCalculations()
    {
        // The line on show has its own copy of the points, so it can still fade.
        _tracker.Clear();
        patternVisualizer.ReleaseLineRendererVisuals();
        _placementTimer = 0f;
    }
}
