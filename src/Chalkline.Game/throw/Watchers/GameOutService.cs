/// <summary>Reports the ball leaving the court, while detection is on.</summary>
public sealed class GameOutService(GameOutAreaWidgetsContainer gameOutWidgetsContainer)
{
    /// <summary>
    /// Gate for every report: while false, points from the areas are dropped, not kept for later.
    /// </summary>
    private bool _isControllerProcessing;

    public GameEvent<Vector3> OnBallOutDetected { get; } = new();

    /// <summary>
    /// Subscribes to each area and leaves detection off, so nothing is reported until
    /// UpdateDetectingStatus(true) is called.
    /// </summary>
    public void Initialize()
    {
        foreach (var area in gameOutWidgetsContainer.GameOutAreaWidgets)
            area.OnBallOutDetected.Add(DetectBallOutOfGame);
        Restart();
    }

    public void Restart() => UpdateDetectingStatus(false);

    /// <summary>
    /// Mirrors Initialize: the same handler is removed from the same areas, and the gate is closed
    /// again.
    /// </summary>
    public void Release()
    {
        foreach (var area in gameOutWidgetsContainer.GameOutAreaWidgets)
            area.OnBallOutDetected.Remove(DetectBallOutOfGame);
        Restart();
    }

    public void UpdateDetectingStatus(bool status) => _isControllerProcessing = status;

    public List<Visual> RequestOutAreasRenderers() => VolumeTemplate.RenderersOf(gameOutWidgetsContainer.GameOutAreaWidgets);

    private void DetectBallOutOfGame(Vector3 point)
    {
        if (_isControllerProcessing)
            OnBallOutDetected.Raise(point);
    }
}
