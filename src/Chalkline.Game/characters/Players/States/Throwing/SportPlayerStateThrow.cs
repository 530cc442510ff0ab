/// <summary>Plays a throw from wind-up to follow-through. The clip brings the aiming frame; the match launches the ball.</summary>
public sealed class SportPlayerStateThrow : State
{
    private ThrowType _throwType;

    public SportPlayerStateThrow(SportPlayer player, StateMachine stateMachine) : base(player, stateMachine)
    {
        // The throw clips report their ends through separate events, and all five lead to the same
        // Finish. A throw type whose clip raises some other event needs its own line here, or the
        // state would hold the player until a forced command.
        var bus = player.AnimationEventsBus;
        Listen(bus.OnThrowBallDunkStartFinishedeVENT, Finish);
        Listen(bus.OnThrowBallHighFinishedEvent, Finish);
        Listen(bus.OnThrowBallLowFinishedEvent, Finish);
        Listen(bus.OnThrowBallJumpFinishedEvent, Finish);
        Listen(bus.OnThrowBallSmallPassRightHandFinishedEvent, Finish);
    }

    /// <summary>
    /// Answers from the type last fed, not from whether the state is current, so it stays true
    /// after the throw has ended, until another type is fed or the state is reset.
    /// </summary>
    public bool CanShowDunkStartMessage() => _throwType == ThrowType.DunkStart;

    public override void ResetInternalStateData()
    {
        base.ResetInternalStateData();
        _throwType = ThrowType.None;
    }

    public override void FeedCommandData(BasicCommandData? data)
    {
        if (data is BallThrowCommandData ballThrow)
            _throwType = ballThrow.ThrowType;
        else
            LogError(WrongData);
    }

    public override void Enter()
    {
        // The fade length comes with the clip's data, unlike in the states that keep it as a
        // constant, so it is tuned per throw type.
        if (AnimationsDataBase.GetThrowAnimationData(_throwType) is { } clip)
            Player.CrossFade(clip.AnimationName, clip.CrossfadeDuration);
        else
            LogError($"No animation data for throw type: {_throwType}");
    }

    public override bool CanInstantTransitionToCelebration() => true;
}
