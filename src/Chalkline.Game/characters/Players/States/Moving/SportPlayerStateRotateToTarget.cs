/// <summary>The phases of a turn: a moment's wait, the turning clip, then a small correction.</summary>
public enum RotationStateType
{
    None,
    Sleep,
    Rotation,
    Normalization,
}

/// <summary>Turns on the spot: plays a clip that turns far enough, and cuts it short when the target is ahead.</summary>
public sealed class SportPlayerStateRotateToTarget(SportPlayer player, StateMachine stateMachine) : State(player, stateMachine)
{
    private const float PROLONGE_TIME = 0.2f;
    private const float NORMALIZATION_DURATION = 0.3f;
    private const float ROTATION_TO_TARGET_THRESHOLD = 5f;
    private const float NORMALIZATION_ROTATION_SPEED = 90f;
    private const float FadeDuration = 0.2f;

    private RotationStateType _stateType;
    private float _phaseTimeLeft;
    private Vector3 _initialForward;
    private Vector3 _targetRotationPoint;
    private RotationAreaData? _currentCalculationData;

    private Vector3 Facing => Player.Node.Forward.Flat.Normalized;
    private Vector3 DirectionToTarget => (_targetRotationPoint - Player.Node.Position).Flat.Normalized;

    public override void ResetInternalStateData()
    {
        base.ResetInternalStateData();
        (_stateType, _targetRotationPoint, _currentCalculationData) = (RotationStateType.None, Vector3.Zero, null);
    }

    public override void FeedCommandData(BasicCommandData? data)
    {
        if (data is RotateCommandData rotate)
            _targetRotationPoint = rotate.TargetWorldPoint;
        else
            LogError(WrongData);
    }

    public override void Enter()
    {
        UpdatePauseStatus(false);
        _initialForward = Facing;
        var angle = TurnFromStart(DirectionToTarget);
        if (angle == 0f)
        {
            // Already facing the target (or standing on it): nothing to turn, so the queue moves on.
            Finish();
            return;
        }

        // A turn of a fraction of a degree floors into the smallest clip's row and still takes its wait and correction.
        var wholeDegrees = MathF.Floor(MathF.Abs(angle));

        var clips = ClipsFor(turnsRight: angle > 0f);
        _currentCalculationData = clips.FirstOrDefault(row => row.FromAngle <= wholeDegrees && wholeDegrees < row.ToAngle) ?? clips[^1];
        Player.UpdateCanInteractStatus(false);
        Begin(RotationStateType.Sleep, PROLONGE_TIME);

        // An act that opens with a turn would leave the ball floating in front of empty hands until the clip starts.
        if (Player.HasBall() && Player.AnimatorComponent.CurrentState == AnimationsDataBase.RM_ANIM_IDLE_NO_BALL)
            Player.CrossFade(AnimationsDataBase.RM_ANIM_IDLE_WITH_BALL, FadeDuration);
    }

    public override void Exit()
    {
        _stateType = RotationStateType.None;
        Player.UpdateCanInteractStatus(true);
    }

    public override void UpdateDeltaTime(float deltaTime)
    {
        if (IsPaused || _stateType != RotationStateType.Sleep || (_phaseTimeLeft -= deltaTime) > 0f)
            return;

        Player.CrossFade(_currentCalculationData!.AnimationName, FadeDuration);
        Begin(RotationStateType.Rotation, _currentCalculationData.AnimationDuration);
    }

    public override void UpdateFixedDeltaTime(float fixedDeltaTime)
    {
        if (IsPaused)
            return;

        if (_stateType == RotationStateType.Rotation)
            WatchClip(fixedDeltaTime);
        else if (_stateType == RotationStateType.Normalization)
            Correct(fixedDeltaTime);
    }

    public override bool CanInstantTransitionToCelebration() => false;

    private static bool HasPassedTarget(float current, float target) => target > 0f ? current >= target : current <= target;

    private IReadOnlyList<RotationAreaData> ClipsFor(bool turnsRight) => Player.HasBall()
        ? turnsRight ? AnimationsDataBase.RotationData_Ball_Right : AnimationsDataBase.RotationData_Ball_Left
        : turnsRight ? AnimationsDataBase.RotationData_NoBall_Right : AnimationsDataBase.RotationData_NoBall_Left;

    private float TurnFromStart(Vector3 direction) => _initialForward.SignedAngleTo(direction, Vector3.Up);

    private void Begin(RotationStateType phase, float duration) => (_stateType, _phaseTimeLeft) = (phase, duration);

    private void WatchClip(float seconds)
    {
        _phaseTimeLeft -= seconds;
        var (current, target) = (TurnFromStart(Facing), TurnFromStart(DirectionToTarget));
        if (MathF.Abs(target - current) > ROTATION_TO_TARGET_THRESHOLD && !HasPassedTarget(current, target) && _phaseTimeLeft > 0f)
            return;

        Player.CrossFade(AnimationsDataBase.RM_ANIM_IDLE_WITH_BALL, FadeDuration);
        Begin(RotationStateType.Normalization, NORMALIZATION_DURATION);
    }

    private void Correct(float seconds)
    {
        if ((_phaseTimeLeft -= seconds) > 0f)
        {
            var body = Player.Node;
            body.Rotation = body.Rotation.TurnedTowards(Quaternion.Facing(DirectionToTarget), NORMALIZATION_ROTATION_SPEED * seconds);
            return;
        }

        _stateType = RotationStateType.None;
        Finish();
    }
}
