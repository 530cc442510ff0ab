/// <summary>Calls for a high pass.</summary>
public sealed class SportPlayerStateAskForJumpPass(SportPlayer player, StateMachine stateMachine) : State(player, stateMachine)
{
    private const float TO_ANIMATION_TRANSITION_DURATION = 0.4f;

    /// <summary>
    /// The command carries nothing that this state reads, so the type check does no more than log,
    /// and Enter plays the same clip whatever was fed.
    /// </summary>
    public override void FeedCommandData(BasicCommandData? data)
    {
        if (data is not AskForJumpPassCommandData)
            LogError(DataMismatch);
    }

    public override void Enter()
    {
        Player.CrossFade(AnimationsDataBase.GetAskForJumpPassAnimationData().AnimationName, TO_ANIMATION_TRANSITION_DURATION);
        SwitchZones(true);
    }

    public override void Exit() => SwitchZones(false);

    public override bool CanInstantTransitionToCelebration() => true;

    /// <summary>
    /// Enter and Exit both come through here, so the two switches move together and leaving the
    /// state undoes what entering it did.
    /// </summary>
    private void SwitchZones(bool on)
    {
        Player.UpdateActiveStatusAskPassJump(on);
        Player.UpdateActiveStatusInteractions(on);
    }
}
