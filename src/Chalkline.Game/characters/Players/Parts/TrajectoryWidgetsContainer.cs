/// <summary>Where a stroke must start, and where it must stay.</summary>
public sealed record TrajectoryCollidersData(Collider StartPointCollider, Collider CanUseAreaCollider);

/// <summary>The ball holder's two touch areas, and the flash that shows the draw area when a stroke has left it.</summary>
public sealed class TrajectoryWidgetsContainer(TrajectoryCollidersData colliders, RendererPingAnimator pingAnimator)
{
    public TrajectoryCollidersData GetTrajectoryCollidersData() => colliders;

    public void Initialize() => pingAnimator.Initialize();

    public void UpdateTrajectoryListeningStatus(bool status) =>
        colliders.CanUseAreaCollider.Node.Active = colliders.StartPointCollider.Node.Active = status;

    public void TryToLaunchPingForError(TrajectoryDrawingResultType type)
    {
        if (type == TrajectoryDrawingResultType.MissedDrawArea)
            pingAnimator.AnimatePing();
    }
}
