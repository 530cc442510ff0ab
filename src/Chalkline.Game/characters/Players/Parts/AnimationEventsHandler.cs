/// <summary>The body's event bus: turns the named events of its clips into events that states and the body listen to.</summary>
public sealed class AnimationEventsHandler : Component
{
    /// <summary>
    /// The events below are created before this body runs, so a clip can raise them from the first
    /// callback on. A name that maps to null is passed over, while an unknown one throws out of the
    /// animator's callback.
    /// </summary>
    public AnimationEventsHandler(Animator animator) => animator.ClipEvent.Add(clipEvent => EventFor(clipEvent)?.Raise());

    /// <summary>
    /// Like the other events here it has no setter, so listeners can add and remove themselves on
    /// the same instance for as long as the body lives.
    /// </summary>
    public GameEvent OnTriggerFrameBallLaunchStartEvent { get; } = new();
    public GameEvent OnReadyToDrawTrajectoryEvent { get; } = new();
    public GameEvent OnPrepareToThrowFinishedEvent { get; } = new();
    /// <summary>
    /// Separate from the finish of a run with the ball: a listener to one does not hear the other.
    /// </summary>
    public GameEvent OnRunFinishFinishedEvent { get; } = new();
    public GameEvent OnRunWithBallFinishFinishedEvent { get; } = new();
    public GameEvent OnFakeRunFinishedEvent { get; } = new();
    public GameEvent OnJumpFinishedEvent { get; } = new();
    /// <summary>
    /// Raised only when a clip names it, as is its counterpart for removal. Nothing here remembers
    /// that the ball was connected, so a clip that stops in between brings no removal from this
    /// class.
    /// </summary>
    public GameEvent OnBallConnectToBoneEvent { get; } = new();
    public GameEvent OnBallRemoveFromBoneEvent { get; } = new();
    public GameEvent OnStartBallRunEvent { get; } = new();
    public GameEvent OnFinishBallRunEvent { get; } = new();
    /// <summary>
    /// Throws have an event for each kind, so a state must listen to the one that its own clip
    /// names.
    /// </summary>
    public GameEvent OnThrowBallHighFinishedEvent { get; } = new();
    public GameEvent OnThrowBallLowFinishedEvent { get; } = new();
    public GameEvent OnThrowBallJumpFinishedEvent { get; } = new();
    public GameEvent OnThrowBallSmallPassRightHandFinishedEvent { get; } = new();
    /// <summary>
    /// Clips raise this as "OnThrowBallDunkStartFinished". EventFor ties the two together, so
    /// renaming the property leaves the clips working, but changing the string does not.
    /// </summary>
    public GameEvent OnThrowBallDunkStartFinishedeVENT { get; } = new();
    public GameEvent OnDunkAnimationFinishedEvent { get; } = new();
    /// <summary>
    /// Has a clip name of its own and does not raise OnReadyToDrawTrajectoryEvent as well; whoever
    /// needs both must listen to both.
    /// </summary>
    public GameEvent OnForceReadyToDrawTrajectoryEvent { get; } = new();

    /// <summary>The event that a clip raises by this name; none for the one that nobody listens to.</summary>
    /// <exception cref="ArgumentException">No clip should use the name.</exception>
    public GameEvent? EventFor(string clipEvent) => clipEvent switch
    {
        "OnTriggerFrameBallLaunchStart" => OnTriggerFrameBallLaunchStartEvent,
        "OnReadyToDrawTrajectory" => OnReadyToDrawTrajectoryEvent,
        "OnForceReadyToDrawTrajectory" => OnForceReadyToDrawTrajectoryEvent,
        "OnPrepareToThrowFinished" => OnPrepareToThrowFinishedEvent,
        "OnThrowBallHighFinished" => OnThrowBallHighFinishedEvent,
        "OnThrowBallLowFinished" => OnThrowBallLowFinishedEvent,
        "OnThrowBallJumpFinished" => OnThrowBallJumpFinishedEvent,
        "OnThrowBallSmallPassRightHandFinished" => OnThrowBallSmallPassRightHandFinishedEvent,
        "OnThrowBallDunkStartFinished" => OnThrowBallDunkStartFinishedeVENT,
        "OnDunkAnimationFinished" => OnDunkAnimationFinishedEvent,
        "OnRunFinishFinished" => OnRunFinishFinishedEvent,
        "OnRunWithBallFinishFinished" => OnRunWithBallFinishFinishedEvent,
        "OnFakeRunFinished" => OnFakeRunFinishedEvent,
        "OnJumpFinished" => OnJumpFinishedEvent,
        "OnStartBallRun" => OnStartBallRunEvent,
        "OnFinishBallRun" => OnFinishBallRunEvent,
        "OnBallConnectToBone" => OnBallConnectToBoneEvent,
        "OnBallRemoveFromBone" => OnBallRemoveFromBoneEvent,
        "OnCatchAnimationFinished" => null,
        _ => throw new ArgumentException($"A player has no clip event \"{clipEvent}\".", nameof(clipEvent)),
    };
}
