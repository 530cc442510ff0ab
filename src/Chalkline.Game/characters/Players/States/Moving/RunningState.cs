/// <summary>
/// A run. The clip gives the speed and the state the heading. Near the end it only clears the gait's parameter: the
/// stopping clip covers the rest of the way and reports the finish.
/// </summary>
public abstract class RunningState : State
{
    private const float FadeDuration = 0.2f;

    private readonly BallCarry? _carry;
    private Gait? _nextGait;
    private Gait? _gait;
    private bool _isStateWorking;
    private bool _isRunning;

    protected RunningState(SportPlayer player, StateMachine stateMachine, bool withBall) : base(player, stateMachine)
    {
        var bus = player.AnimationEventsBus;
        Listen(player.OnAnimatorRootMotionMove, CorrectRootMotion);
        ListenWhileWorking(withBall ? bus.OnRunWithBallFinishFinishedEvent : bus.OnRunFinishFinishedEvent, FinishIfStopped);
        if (!withBall)
            return;

        _carry = new(player);
        ListenWhileWorking(bus.OnStartBallRunEvent, _carry.StartDribble);
        ListenWhileWorking(bus.OnFinishBallRunEvent, _carry.GatherBall);
    }

    /// <summary>Whether it is time to stop, so as to stand at the end.</summary>
    protected abstract bool IsNearEnd { get; }

    public override void ResetInternalStateData()
    {
        base.ResetInternalStateData();
        _nextGait = _gait = null;
        _isStateWorking = _isRunning = false;
    }

    public override void Enter()
    {
        _gait = _nextGait;
        _isStateWorking = _isRunning = true;
        Player.UpdateCanInteractStatus(false);
        if (_gait is null)
            return;

        Player.CrossFade(_gait.AnimationName, FadeDuration);
        Animator.SetBool(_gait.BoolParameterName, true);
    }

    public override void Exit()
    {
        SetVelocityParameter(0f);
        StopRunning();
        _isStateWorking = false;
        Player.UpdateCanInteractStatus(true);
    }

    public sealed override void UpdateFixedDeltaTime(float fixedDeltaTime)
    {
        if (!_isRunning || IsPaused || _gait is null)
            return;

        WhileRunning();
        if (IsNearEnd)
            StopRunning();
    }

    public sealed override bool CanInstantTransitionToCelebration() => false;

    protected void ChooseGait(MovementType type) => _nextGait = AnimationsDataBase.GetMovementAnimationData(type) is { } row
        ? new(row.AnimationName, row.BoolParameterName, row.VelocityParameterName)
        : Missing(type);

    protected void ChooseGait(RunWithBallType type)
    {
        _carry?.Type = type;
        _nextGait = AnimationsDataBase.GetMovementWithBallAnimationData(type) is { } row
            ? new(row.AnimationName, row.BoolParameterName, row.VelocityParameterName)
            : Missing(type);
    }

    protected void SetVelocityParameter(float value)
    {
        if (_gait is not null)
            Animator.SetFloat(_gait.VelocityParameterName, value);
    }

    /// <summary>Sets the heading, just after the clip has moved the body.</summary>
    protected abstract void Steer(float seconds);

    protected virtual void WhileRunning() { }

    private static Gait? Missing(Enum type)
    {
        LogError($"No animation data for: {type}");
        return null;
    }

    private void ListenWhileWorking(GameEvent source, Action listener) => Listen(source, () =>
    {
        if (_isStateWorking)
            listener();
    });

    // A run that follows another starts inside the first one's finish event, and hears that event too.
    private void FinishIfStopped()
    {
        if (!_isRunning)
            Finish();
    }

    private void CorrectRootMotion()
    {
        if (_isRunning && !IsPaused && Time.Delta > 0f)
            Steer(Time.Delta);
    }

    private void StopRunning()
    {
        _isRunning = false;
        if (_gait is not null)
            Animator.SetBool(_gait.BoolParameterName, false);
    }

    private sealed record Gait(string AnimationName, string BoolParameterName, string VelocityParameterName);
}
