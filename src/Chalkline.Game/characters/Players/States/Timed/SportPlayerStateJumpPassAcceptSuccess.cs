/// <summary>Leaps for a high pass.</summary>
public sealed class SportPlayerStateJumpPassAcceptSuccess(SportPlayer player, StateMachine stateMachine)
    : TimedState(player, stateMachine, TO_CATCH_BLEND_TREE_DURATION)
{
    private const float CATCH_ANIMATION_DURATION = 1.2f;
    private const float TO_CATCH_BLEND_TREE_DURATION = 0.2f;

    public override void FeedCommandData(BasicCommandData? data)
    {
        if (data is not JumpPassAcceptSuccessCommandData pass)
        {
            LogError(WrongData);
            return;
        }

        CustomLogger.LogMessage(LogMessageType.Log, "VALIDATED STATE -> JUMP PASS ACCESS");
        // The floor keeps the division in Schedule finite, which matters here because no top speed
        // is passed: at 0.05 seconds the clip runs at 1.2 / 0.05 = 24. A ball 2 seconds away
        // instead gives a wait of 0.8 at normal speed.
        var reachTime = MathF.Max(pass.ClosesPointReachTime, MIN_TIME_BEFORE_CATCH);
        Schedule(AnimationsDataBase.RM_ANIMATION_NAME_PASS_CATCH_JUMP, CATCH_ANIMATION_DURATION, reachTime);
    }

    public override void Enter()
    {
        CustomLogger.LogMessage(LogMessageType.Log, "ENTER STATE -> JUMP PASS ACCESS");
        base.Enter();
        // On through the wait as well as the leap; Exit switches it off however the state ends.
        Player.UpdateBallDetectorStatus(true);
    }

    public override void Exit()
    {
        base.Exit();
        Player.UpdateBallDetectorStatus(false);
    }

    /// <summary>
    /// The end of an act may not cut in here, unlike in the failed reach for a pass.
    /// </summary>
    public override bool CanInstantTransitionToCelebration() => false;
}
