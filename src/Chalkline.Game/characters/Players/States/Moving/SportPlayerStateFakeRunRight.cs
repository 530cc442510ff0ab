/// <summary>Feints to either side.</summary>
public sealed class SportPlayerStateFakeRunRight : State
{
    private const float TO_FAKE_RUN_ANIMATION_DURATION = 0.2f;

    private FakeRunDirection _animationDirection;

    /// <summary>
    /// The clip's finish event ends the state; no timer does.
    /// </summary>
    public SportPlayerStateFakeRunRight(SportPlayer player, StateMachine stateMachine) : base(player, stateMachine) =>
        Listen(player.AnimationEventsBus.OnFakeRunFinishedEvent, Finish);

    public override void ResetInternalStateData()
    {
        base.ResetInternalStateData();
        // A feint goes right unless a command says otherwise.
        _animationDirection = FakeRunDirection.Right;
    }

    public override void FeedCommandData(BasicCommandData? data)
    {
        // Data of another kind is logged and the direction stays as it was, so Enter still has a
        // clip to play.
        if (data is FakeRunCommandData fake)
            _animationDirection = fake.FakeRunDirection;
        else
            LogError(DataMismatch);
    }

    /// <summary>
    /// Every direction a command can carry needs a row in the animation table, since a missing one
    /// is not checked for here.
    /// </summary>
    public override void Enter() =>
        Player.CrossFade(AnimationsDataBase.GetFakeRunAnimationData(_animationDirection)!.AnimationName, TO_FAKE_RUN_ANIMATION_DURATION);

    /// <summary>
    /// A feint may be cut short, so a celebration command built during it is forced.
    /// </summary>
    public override bool CanInstantTransitionToCelebration() => true;
}
