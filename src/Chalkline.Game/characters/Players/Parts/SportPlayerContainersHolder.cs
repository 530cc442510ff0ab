/// <summary>One door to a body's zones, points, ball animators, block colliders and touch areas.</summary>
public sealed class SportPlayerContainersHolder(
    InterractionZonesContainer zones,
    SpecialPointsContainer specialPoints,
    BallAnimatorsContainer ballAnimators,
    BlockCollidersContainer blockColliders,
    TrajectoryWidgetsContainer trajectoryWidgets) : Component
{
    /// <summary>
    /// Passes on the ball animators' event of the same name, but only between ConnectSignals and
    /// RemoveSignals.
    /// </summary>
    public GameEvent OnExternalBallCollisionSoundTriggered { get; } = new();

    /// <summary>
    /// Must run before a zone's ThisPlayer is read, as that throws until the player is registered.
    /// </summary>
    public void Initialize(SportPlayer player)
    {
        zones.All.ForEach(zone => zone.Initialize(player));
        trajectoryWidgets.Initialize();
    }

    public void ConnectSignals()
    {
        ballAnimators.ConnectSignals();
        ballAnimators.OnExternalBallCollisionSoundTriggered.Add(TryToLaunchBallCollisionWithFloorSound);
    }

    public void RemoveSignals()
    {
        ballAnimators.RemoveSignals();
        ballAnimators.OnExternalBallCollisionSoundTriggered.Remove(TryToLaunchBallCollisionWithFloorSound);
    }

    /// <summary>
    /// SportPlayer calls this on each restart. Zones and touch areas are switched by their nodes,
    /// so their colliders go with them, and each stays off until its own Update method is called
    /// with true.
    /// </summary>
    public void SwitchEverythingOff()
    {
        zones.All.ForEach(zone => zone.Node.Active = false);
        ballAnimators.StopAll();
        UpdateBlockCollidersStatus(false);
        UpdateTrajectoryListeningStatus(false);
    }

    public void FitZonesTo(SportPlayerTeamType team) => zones.FitTo(team);

    public List<SportPlayerZone> ExtractAllSportPlayersZones() => zones.All;

    public void UpdateActiveStatusAskPass(bool status) => zones.PassArea.Node.Active = status;

    public void UpdateActiveStatusAskPassJump(bool status) => zones.AskForJumpPass.Node.Active = status;

    public void UpdateActiveStatusInteractions(bool status) => zones.InterractionArea.Node.Active = status;

    /// <summary>
    /// The result can be null, so a caller has to check it. SportPlayer.SnapBallTo, for one, leaves
    /// the ball where it is in that case.
    /// </summary>
    public Node? RequestSpecialPoint(PlayerSpecialPointType type) => specialPoints.RequestSpecialPoint(type);

    public Node? RequestSpecialPoint(RunWithBallType type) => specialPoints.RequestSpecialPoint(type);

    public Animator? RequestRunWithBallAnimator(RunWithBallType type) => ballAnimators.RequestRunWithBallAnimator(type);

    public Animator RequestDribblingBallAnimator() => ballAnimators.RequestDribblingBallAnimator();

    public BlockCollidersContainer RequestBlockCollidersContainer() => blockColliders;

    public void UpdateBlockCollidersStatus(bool status) => blockColliders.UpdateBlockCollidersStatus(status);

    public TrajectoryCollidersData GetTrajectoryCollidersData() => trajectoryWidgets.GetTrajectoryCollidersData();

    public void UpdateTrajectoryListeningStatus(bool status) => trajectoryWidgets.UpdateTrajectoryListeningStatus(status);

    /// <summary>
    /// Only MissedDrawArea sets off the flash. Any other result does nothing, so callers need not
    /// filter.
    /// </summary>
    public void TryToLaunchPingForError(TrajectoryDrawingResultType type) => trajectoryWidgets.TryToLaunchPingForError(type);

    /// <summary>
    /// A named method, because adding and removing must pass equal delegates. A lambda written out
    /// in both places would give two that do not match.
    /// </summary>
    private void TryToLaunchBallCollisionWithFloorSound() => OnExternalBallCollisionSoundTriggered.Raise();
}
