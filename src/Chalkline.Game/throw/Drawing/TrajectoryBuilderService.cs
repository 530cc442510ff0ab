/// <summary>The stroke, as the rest of the game sees it.</summary>
public sealed class TrajectoryBuilderService(TrajectoryBuilderController controller)
{
    public GameEvent<TrajectoryInputRawData> OnTrajectoryBuilded { get; } = new();
    public GameEvent<TrajectoryDrawingResultType> OnTrajectoryDrawFail { get; } = new();

    public void Initialize()
    {
        // Passes the controller's events on through this service's own, so listeners need not know
        // the controller. Linked before the controller is initialised.
        controller.OnTrajectoryBuilded.Add(OnTrajectoryBuilded.Raise);
        controller.OnTrajectoryDrawFail.Add(OnTrajectoryDrawFail.Raise);
        controller.Initialize();
    }

    /// <summary>
    /// The links stay in place, so a stroke that has already strayed is still reported as failed.
    /// </summary>
    public void Restart() => controller.Restart();

    public void Release()
    {
        // Delegates made from the same object and method compare equal, so this can match the one
        // added in Initialize.
        controller.OnTrajectoryBuilded.Remove(OnTrajectoryBuilded.Raise);
        controller.OnTrajectoryDrawFail.Remove(OnTrajectoryDrawFail.Raise);
        // Comes after the links are cut, so a strayed stroke dropped here no longer reaches this
        // service's listeners.
        controller.ReleaseTrajectory();
    }

    /// <summary>Blocking also drops the stroke in progress.</summary>
    public void UpdateBlockStatus(bool isBlocked) => controller.UpdateBlockStatus(isBlocked);

    /// <summary>
    /// Needed before any stroke can start.
    /// </summary>
    public void SetTrajectoryCalculatingData(TrajectoryBuilderData data) => controller.SetTrajectoryCalculatingData(data);

    public bool CanStartTrajectoryCalculationFromPoint(Vector2 position) => controller.CanStartTrajectoryCalculationFromPoint(position);

    public void StartTrajectoryCalculating(Vector2 position) => controller.StartTrajectoryCalculating(position);

    /// <summary>
    /// Has an effect only between a successful StartTrajectoryCalculating and the end of that
    /// stroke; the same holds for DetectInputButtonUp.
    /// </summary>
    public void RaycastAndUpdateSpherePosition(Vector2 position) => controller.RaycastAndUpdateSpherePosition(position);

    public void DetectInputButtonUp(Vector2 position) => controller.DetectInputButtonUp(position);
}
