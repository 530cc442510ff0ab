public sealed partial class SportPlayer
{
    /// <summary>
    /// SportPlayerTemplate.Build sets these parts, and as they are required, leaving one out does
    /// not compile. They are wired together later, by RegisterFreshUnit.
    /// </summary>
    public required SteeringAgent PathAgent { get; init; }
    public required Animator AnimatorComponent { get; init; }
    public required HandReachSolver BodyIK { get; init; }
    public required AnimationEventsHandler AnimationEventsBus { get; init; }
    public required BallDetectorHandler BallDetectorHandler { get; init; }
    public required ModelVisualsHandler ModelVisualsHandler { get; init; }
    public required HeadFollowerHandler HeadMovementHandler { get; init; }
    public required SportPlayerContainersHolder ContainersHolder { get; init; }
    public required SportPlayerAcceptPassHandler SportPlayerAcceptPassWidget { get; init; }
    public required PlayerStateMachineHandler StateMachineHandler { get; init; }
    public required TestingLabelsHandler TestingLabelsHandler { get; init; }

    /// <summary>
    /// Made on the first request and then kept, as the colliders and the ball's node stay the same
    /// for the body's life.
    /// </summary>
    private TrajectoryBuilderData? _trajectoryBuilderData;

    /// <summary>Where a stroke drawn from this player starts, and where it must stay.</summary>
    public TrajectoryBuilderData GetTrajectoryCalculatingData()
    {
        var (start, area) = ContainersHolder.GetTrajectoryCollidersData();
        // The point cannot be null here, because the template always registers BallContainer. Take
        // that entry away and the null goes through unnoticed.
        return _trajectoryBuilderData ??= new(RequestSpecialPointContainer(PlayerSpecialPointType.BallContainer)!, start, area);
    }

    /// <summary>
    /// Only queues. Unless a command is already running, nothing starts until ExecuteCommand is
    /// called.
    /// </summary>
    public void AssignCommand(BasicComandDataPair command) => StateMachineHandler.AssignCommand(command);

    public void ExecuteCommand() => StateMachineHandler.ExecuteCommand();

    public void TryToInterruptCatchAnimation() => StateMachineHandler.TryToInterruptCatchAnimation();

    public bool CanInstantTransitionToCelebration() => StateMachineHandler.CanInstantTransitionToCelebration();

    public bool CanPickDunkAnimation() => StateMachineHandler.CanPickDunkAnimation();

    public bool IsThrowForDunk() => StateMachineHandler.IsThrowForDunk();

    /// <summary>
    /// Goes straight to the animator, so the command queue and the current state are unchanged.
    /// </summary>
    public void CrossFade(string animationName, float fadeDuration) => AnimatorComponent.CrossFade(animationName, fadeDuration);

    public Node? RequestSpecialPointContainer(PlayerSpecialPointType type) => ContainersHolder.RequestSpecialPoint(type);

    public Node? RequestSpecialPointContainer(RunWithBallType type) => ContainersHolder.RequestSpecialPoint(type);

    public Animator? RequestRunWithBallAnimator(RunWithBallType type) => ContainersHolder.RequestRunWithBallAnimator(type);

    public Animator RequestDribblingBallAnimator() => ContainersHolder.RequestDribblingBallAnimator();

    /// <summary>
    /// Tests the angle from the cone's node and not the distance. That node is at catch height and
    /// the angle is taken in space, so height counts: a point one metre ahead and one metre below
    /// is 45 degrees off. Pass a world point at catch height to test the bearing alone.
    /// </summary>
    public bool IsWorldPointInsidePotectialPassCatchArea(Vector3 point) => SportPlayerAcceptPassWidget.IsAngleWithinTarget(point);

    public List<SportPlayerZone> ExtractAllSportPlayersZones() => ContainersHolder.ExtractAllSportPlayersZones();

    public void NotifyTrajectoryFailError(TrajectoryDrawingResultType type) => ContainersHolder.TryToLaunchPingForError(type);

    public void UpdatePlayerHeadFollowingStatus(bool status) => HeadMovementHandler.UpdateFollowingStatus(status);

    public void UpdateTrajectoryListeningStatus(bool status) => ContainersHolder.UpdateTrajectoryListeningStatus(status);

    /// <summary>
    /// Turned off by a restart, and again when a jump catch reaches its aiming frame, so that the
    /// holder does not catch his own throw.
    /// </summary>
    public void UpdateBallDetectorStatus(bool status) => BallDetectorHandler.UpdateBallDetectorStatus(status);

    public void UpdateBlockCollidersStatus(bool status) => ContainersHolder.UpdateBlockCollidersStatus(status);

    public void UpdateActiveStatusAskPass(bool status) => ContainersHolder.UpdateActiveStatusAskPass(status);

    public void UpdateActiveStatusAskPassJump(bool status) => ContainersHolder.UpdateActiveStatusAskPassJump(status);

    public void UpdateActiveStatusInteractions(bool status) => ContainersHolder.UpdateActiveStatusInteractions(status);

    /// <summary>
    /// Hides the whole label node. The texts are still set while it is hidden, so they are up to
    /// date when shown.
    /// </summary>
    public void UpdateInfoDisplayStatus(bool status) => TestingLabelsHandler.Node.Active = status;
}
