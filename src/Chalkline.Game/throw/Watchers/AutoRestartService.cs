/// <summary>
/// Ends a throw that nothing else ends: when its time is up, or when the ball comes away from the hoop. It counts the
/// engine's time, not the match clock's.
/// </summary>
public sealed class AutoRestartService(AutoRestartBasketballAreaWidgetsContainer widgetsContainer) : Component
{
    public const float FLY_TIME_MAX_DUNK = 5f;
    public const float FLY_TIME_MAX_MISS = 1f;
    public const float FLY_TIME_MAX_BREAK_FROM_CUSOM_MOVER = 0.5f;
    public const float FLY_TIME_MAX_DIRECT_THROW = 2f;
    public const float FLY_TIME_MAX_PARABOLIC_THROW = 4f;

    private float _flyDuration;
    private float _targetTimeMax;
    private bool _isFlyInProgress;

    public GameEvent OnTimeGivenForFlyIsUp { get; } = new();

    public void Initialize()
    {
        RemoveBallFlyTimer();
        widgetsContainer.Initialize();
        widgetsContainer.OnBallEnterArea.Add(RemoveBallFlyTimer);
        widgetsContainer.OnBallExitArea.Add(LaunchAutoRestartSignal);
    }

    public void Restart()
    {
        RemoveBallFlyTimer();
        widgetsContainer.Restart();
    }

    public void Release()
    {
        widgetsContainer.OnBallEnterArea.Remove(RemoveBallFlyTimer);
        widgetsContainer.OnBallExitArea.Remove(LaunchAutoRestartSignal);
    }

    /// <summary>Starts or stops the clock, from 0 either way.</summary>
    public void UpdateBallFlyTimerStatus(bool status) => (_flyDuration, _isFlyInProgress) = (0f, status);

    public void StartBallFLyTimer() => UpdateBallFlyTimerStatus(true);

    public void RemoveBallFlyTimer() => UpdateBallFlyTimerStatus(false);

    public void SetTimerForDunk() => _targetTimeMax = FLY_TIME_MAX_DUNK;

    public void SetTimerForParabolicThrow() => _targetTimeMax = FLY_TIME_MAX_PARABOLIC_THROW;

    public void SetTimerForDirectThrow() => _targetTimeMax = FLY_TIME_MAX_DIRECT_THROW;

    public void SetTimerForMiss() => _targetTimeMax = FLY_TIME_MAX_MISS;

    /// <summary>The shorter limit still counts from the launch.</summary>
    public void SetTimerForBreakFromCustomMover() => _targetTimeMax = FLY_TIME_MAX_BREAK_FROM_CUSOM_MOVER;

    public void DetectTimeIsUp() => LaunchAutoRestartSignal();

    public void LaunchAutoRestartSignal() => OnTimeGivenForFlyIsUp.Raise();

    public List<Visual> RequestRenderers() => widgetsContainer.RequestRenderers();

    protected override void OnUpdate()
    {
        if (!_isFlyInProgress)
            return;

        _flyDuration += Time.Delta;
        if (_flyDuration < _targetTimeMax)
            return;

        _isFlyInProgress = false;
        DetectTimeIsUp();
    }
}
