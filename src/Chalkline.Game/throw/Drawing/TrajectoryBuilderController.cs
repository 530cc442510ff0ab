/// <summary>Follows one stroke from the ball holder, and hands it on when the finger lifts.</summary>
public sealed class TrajectoryBuilderController(
    LayerMask rayIntersectionLayer,
    Node trajectoryPointer,
    TrajectoryPatternController patternController,
    GameCameraService cameraService,
    InputQueue input) : Component
{
    public const float TRAJECTORY_DRAW_DURATION_MAX = 1.3f;

    /// <summary>How far, in screen units, a finger may stray from where it pressed and still have drawn nothing.</summary>
    public const float TapSlop = 10f;

    /// <summary>
    /// Null until the first holder is set. StartPointAt refuses a stroke without one, so while
    /// _isWorking is true this is not null.
    /// </summary>
    private TrajectoryBuilderData? _holder;
    private Vector2 _pressPosition;
    /// <summary>
    /// Once true it stays so for the stroke, even if the finger comes back to where it pressed.
    /// </summary>
    private bool _hasLeftPress;
    private bool _isBlocked;
    private bool _isWorking;
    /// <summary>
    /// One sample outside the area spoils the whole stroke. Drawing goes on, and the failure is
    /// raised only when the stroke is released.
    /// </summary>
    private bool _hasLeftCorrectArea;
    private float _trajectoryDrawTime;

    public GameEvent<TrajectoryInputRawData> OnTrajectoryBuilded { get; } = new();
    public GameEvent<TrajectoryDrawingResultType> OnTrajectoryDrawFail { get; } = new();

    public void Initialize()
    {
        patternController.Initialize();
        ReleaseTrajectory();
    }

    public void Restart()
    {
        ReleaseTrajectory();
        _trajectoryDrawTime = 0f;
    }

    public void UpdateBlockStatus(bool isBlocked)
    {
        // Set before the release, so that a listener to the failure event already finds new
        // strokes refused.
        _isBlocked = isBlocked;
        if (isBlocked)
            ReleaseTrajectory();
    }

    public void SetTrajectoryCalculatingData(TrajectoryBuilderData data) => _holder = data;

    /// <summary>
    /// Uses the same test as the real start, and changes nothing.
    /// </summary>
    public bool CanStartTrajectoryCalculationFromPoint(Vector2 position) => StartPointAt(position) is not null;

    /// <summary>
    /// Clears the old state before the test, so a press that misses leaves no stroke active.
    /// </summary>
    public void StartTrajectoryCalculating(Vector2 position)
    {
        (_isWorking, _hasLeftCorrectArea, _trajectoryDrawTime) = (false, false, 0f);
        if (StartPointAt(position) is not { } start)
            return;

        (_pressPosition, _hasLeftPress) = (position, false);
        (trajectoryPointer.Position, trajectoryPointer.Scale) = (start, 1f);
        patternController.StartPatternControllerCalculations(start);
        _isWorking = true;
    }

    public void RaycastAndUpdateSpherePosition(Vector2 position)
    {
        if (!_isWorking)
            return;

        // Measured before the raycast, so it counts even if the ray finds no surface. From a press
        // at (100, 100), a finger at (106, 108) is exactly 10 away and still a tap.
        _hasLeftPress |= Vector2.Distance(position, _pressPosition) > TapSlop;
        var ray = cameraService.GetCamera().ScreenToRay(position);
        // Without a hit the pointer, the line and the area check all keep their last state.
        if (!PhysicsWorld.Current.Raycast(ray, rayIntersectionLayer, out var surface))
            return;

        _hasLeftCorrectArea |= !_holder!.CanUseAreaCollider.Raycast(ray, out _);
        trajectoryPointer.Position = surface.Point;
        patternController.UpdatePatternController(surface.Point);
    }

    public void DetectInputButtonUp(Vector2 position)
    {
        if (!_isWorking)
            return;

        // Must be read before the release, which clears the points. The throw starts from where
        // the ball is now, not from where the stroke began.
        var stroke = new TrajectoryInputRawData(
            patternController.CalculateTrajectoryPatternData(), _holder!.BallContainer.Position, trajectoryPointer.Position);
        // Raises the failure if the stroke strayed, and the check below then skips it, so a stroke
        // never raises both events. A tap or a cancelled pointer that stayed in the area raises
        // neither.
        ReleaseTrajectory();

        // A tap draws no line, and losing the window's focus lets go of the pointer: the player meant to throw in neither.
        if (!_hasLeftCorrectArea && _hasLeftPress && !input.WasPointerCancelled)
            OnTrajectoryBuilded.Raise(stroke);
    }

    public void ReleaseTrajectory()
    {
        // Worked out before _isWorking is cleared, and raised last. A listener that releases again
        // finds no stroke at work, so the failure is not raised twice. Without an active stroke
        // this only hides the pointer and clears the pattern.
        var failed = _isWorking && _hasLeftCorrectArea;
        _isWorking = false;
        trajectoryPointer.Scale = 0f;
        patternController.ReleasePatternCalculations();
        if (failed)
            OnTrajectoryDrawFail.Raise(TrajectoryDrawingResultType.MissedDrawArea);
    }

    protected override void OnUpdate()
    {
        // The clock runs only during a stroke. At 1.3 seconds the stroke is dropped without a
        // throw, and lifting the finger later does nothing.
        if (_isWorking && (_trajectoryDrawTime += Time.Delta) >= TRAJECTORY_DRAW_DURATION_MAX)
            ReleaseTrajectory();
    }

    /// <summary>
    /// The ray must meet the pointer surface, the permitted area and the start collider. The point
    /// returned lies on the pointer surface, not on the holder's colliders.
    /// </summary>
    private Vector3? StartPointAt(Vector2 position)
    {
        var ray = cameraService.GetCamera().ScreenToRay(position);
        return !_isBlocked && _holder is not null
            && PhysicsWorld.Current.Raycast(ray, rayIntersectionLayer, out var surface)
            && _holder.CanUseAreaCollider.Raycast(ray, out _)
            && _holder.StartPointCollider.Raycast(ray, out _)
                ? surface.Point
                : null;
    }
}
