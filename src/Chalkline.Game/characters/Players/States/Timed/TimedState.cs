/// <summary>
/// A reaction whose moment of contact must meet the ball. It waits until its clip's lead time is all that is left or, with
/// less time than that, starts at once and plays faster. It never finishes by itself.
/// </summary>
public abstract class TimedState(SportPlayer player, StateMachine stateMachine, float fadeDuration) : State(player, stateMachine)
{
    protected const float MIN_TIME_BEFORE_CATCH = 0.05f;

    /// <summary>How far aside the ball must pass to count as on that side.</summary>
    protected const float POSITION_STEP_FOR_ANIMATION = 0.5f;

    private string? _targetAnimationName;
    private float _idleTimeMax;
    private float _idleTimeCurrent;
    private float _animatorSpeedMultiplyer = 1f;
    private bool _isAnimationLaunched;

    public override void ResetInternalStateData()
    {
        base.ResetInternalStateData();
        (_targetAnimationName, _idleTimeMax, _animatorSpeedMultiplyer) = (null, 0f, 1f);
    }

    public override void Enter()
    {
        Animator.Speed = 1f;
        _idleTimeCurrent = _idleTimeMax;
        _isAnimationLaunched = false;
    }

    public override void Exit() => Animator.Speed = 1f;

    public sealed override void UpdateDeltaTime(float deltaTime)
    {
        if (IsPaused || (_idleTimeCurrent -= deltaTime) > 0f || _targetAnimationName is null)
            return;

        if (!_isAnimationLaunched)
        {
            _isAnimationLaunched = true;
            Animator.Speed = _animatorSpeedMultiplyer;
            Player.CrossFade(_targetAnimationName, fadeDuration);
        }

        WhilePlaying(deltaTime);
    }

    /// <param name="leadTime">From the clip's start to its contact, at normal speed.</param>
    /// <param name="reachTime">From now until the ball arrives.</param>
    protected void Schedule(string clip, float leadTime, float reachTime, float maxSpeed = float.PositiveInfinity)
    {
        _targetAnimationName = clip;
        _idleTimeMax = MathF.Max(reachTime - leadTime, 0f);
        _animatorSpeedMultiplyer = Math.Clamp(leadTime / reachTime, 1f, maxSpeed);
    }

    protected virtual void WhilePlaying(float deltaTime) { }
}
