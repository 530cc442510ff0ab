/// <summary>Catches a pass: turns the torso to where the ball will arrive and puts both hands there.</summary>
public sealed class SportPlayerStatePassAcceptSuccess(SportPlayer player, StateMachine stateMachine)
    : TimedState(player, stateMachine, TO_CATCH_BLEND_TREE_DURATION)
{
    private const float MAX_IK_WEIGHT_VALUE = 0.9f;
    private const float CATCH_ANIMATION_DURATION = 0.4f;
    private const float TO_CATCH_BLEND_TREE_DURATION = 0.25f;
    private const float ReleaseDuration = 0.2f;

    private readonly HandReachSolver _playerIK = player.BodyIK;
    private readonly SportPlayerAcceptPassHandler _acceptPassHandler = player.SportPlayerAcceptPassWidget;
    /// <summary>
    /// Time since the catch clip started, against the time in which the hands must reach full
    /// weight.
    /// </summary>
    private float _tweenIKDurationCurrent;
    private float _tweenIKDurationTotal;
    private Tween? _releaseTween;

    /// <summary>
    /// One value for both hands and the head of the torso solver. Reading the right hand is enough
    /// as long as the three are written together here.
    /// </summary>
    private float ReachWeight
    {
        get => _playerIK.RightHand.PositionWeight;
        set
        {
            _playerIK.RightHand.PositionWeight = _playerIK.LeftHand.PositionWeight = value;
            _acceptPassHandler.TorsoRotationLookAtIK.HeadWeight = value;
        }
    }

    public override void ResetInternalStateData()
    {
        base.ResetInternalStateData();
        // Stopped before the weight is zeroed, so that a release still running cannot write its
        // own weight over the reset.
        _releaseTween?.Stop();
        _tweenIKDurationCurrent = _tweenIKDurationTotal = ReachWeight = 0f;
        SwitchSolvers(false);
    }

    public override void FeedCommandData(BasicCommandData? data)
    {
        if (data is not PassAcceptSuccessCommandData pass)
        {
            LogError(WrongData);
            return;
        }

        // The floor also keeps the blend time below above zero, since WhilePlaying divides by it.
        var reachTime = MathF.Max(pass.ClosesPointReachTime, MIN_TIME_BEFORE_CATCH);
        Schedule(AnimationsDataBase.RM_BLENDTREE_CATCH, CATCH_ANIMATION_DURATION, reachTime);
        _tweenIKDurationCurrent = 0f;
        // Fits the reach to the time left after the clip starts. A ball due in 1 second starts the
        // clip at 0.6 and leaves 0.4 for the hands; one due in 0.2 starts it at once and leaves
        // 0.2. Either way the weight is full as the ball arrives.
        _tweenIKDurationTotal = MathF.Min(reachTime, CATCH_ANIMATION_DURATION);
        SetWorldPointPassAccept(pass.WorldPoint);
        BlendTowards(pass.WorldPoint);
    }

    public override void Enter()
    {
        base.Enter();

        // The release of an earlier catch would otherwise switch the solvers off in the middle of this one.
        _releaseTween?.Finish();
        Player.UpdateBallDetectorStatus(true);
        // Has to come after the Finish above, whose completion switches the solvers off.
        SwitchSolvers(true);
    }

    public override void Exit()
    {
        // Starts from the weight reached so far, so a catch cut short lets go smoothly too. The
        // solvers stay on until it reaches 0, since switching them off at once would snap the arms
        // back to the clip.
        _releaseTween = Tween.Value(Player.Node, ReachWeight, 0f, ReleaseDuration, weight => ReachWeight = weight)
            .OnComplete(() => SwitchSolvers(false));
        base.Exit();
        Player.UpdateBallDetectorStatus(false);
    }

    public override bool CanInstantTransitionToCelebration() => false;

    protected override void WhilePlaying(float deltaTime)
    {
        // Called only once the wait is over and while not paused, so the count starts with the
        // clip. With a total of 0.4, 0.1 seconds in gives 0.9 x 0.25 = 0.225, and from 0.4 on the
        // weight holds at 0.9.
        _tweenIKDurationCurrent += deltaTime;
        ReachWeight = MAX_IK_WEIGHT_VALUE * Maths.Clamp01(_tweenIKDurationCurrent / _tweenIKDurationTotal);
    }

    private void SetWorldPointPassAccept(Vector3 point)
    {
        var (torsoTarget, marker) = (_acceptPassHandler.TorsoRotationHelper, _acceptPassHandler.AcceptPassWidget.Node);
        // The torso target keeps its own height, so a high or low ball turns the torso without
        // tilting its aim. The marker takes the full point and is turned along the line from the
        // player to it.
        torsoTarget.Position = point with { Y = torsoTarget.Position.Y };
        marker.Position = point;
        marker.Rotation = Quaternion.Euler(0f, (point - Player.Node.Position).Heading, 0f);
    }

    // The blend runs from -1 at the left edge of the catch span to 1 at the right.
    private void BlendTowards(Vector3 point)
    {
        // The edges and the point are all taken in the player's space. With edges at -1 and 1, a
        // ball at 0.5 gives 2 x 1.5 / 2 - 1 = 0.5. The edges must differ in X, or the division has
        // no finite result.
        var left = Player.Node.ToLocal(_acceptPassHandler.LeftPassPoint.Position).X;
        var right = Player.Node.ToLocal(_acceptPassHandler.RightPassPoint.Position).X;
        var catchX = 2f * (Player.Node.ToLocal(point).X - left) / (right - left) - 1f;
        Animator.SetFloat(AnimationsDataBase.PARAMETER_CATCH_X, catchX);
        // An arch over the span: 1 in the centre, 0.75 at 0.5 and 0 at either edge. Nothing is
        // clamped, so a ball outside the span gives an X beyond 1 and a negative Y.
        Animator.SetFloat(AnimationsDataBase.PARAMETER_CATCH_Y, 1f - catchX * catchX);
    }

    /// <summary>
    /// The hands and the torso are solved as a pair, so one is not left running without the other.
    /// </summary>
    private void SwitchSolvers(bool on) => _playerIK.Enabled = _acceptPassHandler.TorsoRotationLookAtIK.Enabled = on;
}
