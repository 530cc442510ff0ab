/// <summary>Jumps on the spot.</summary>
public sealed class SportPlayerStateJump : State
{
    private const float TO_JUMP_TRANSITION_DURATION = 0.3f;

    /// <summary>
    /// The state lasts until the clip reports its end.
    /// </summary>
    public SportPlayerStateJump(SportPlayer player, StateMachine stateMachine) : base(player, stateMachine) =>
        Listen(player.AnimationEventsBus.OnJumpFinishedEvent, Finish);

    public override void FeedCommandData(BasicCommandData? data)
    {
        // The command carries nothing the jump uses; only its type is checked, and a mismatch does
        // not stop the jump.
        if (data is not JumpCommandData)
            LogError(DataMismatch);
    }

    public override void Enter()
    {
        // Interaction is off for the length of the jump, and Exit must turn it on again.
        Player.UpdateCanInteractStatus(false);
        // A clip is drawn at random on each entry, so the list of variants must not be empty.
        Player.CrossFade(AnimationsDataBase.RM_ANIM_JUMP_VARIANTS.GetRandom()!, TO_JUMP_TRANSITION_DURATION);
    }

    public override void Exit() => Player.UpdateCanInteractStatus(true);

    public override bool CanInstantTransitionToCelebration() => false;
}
