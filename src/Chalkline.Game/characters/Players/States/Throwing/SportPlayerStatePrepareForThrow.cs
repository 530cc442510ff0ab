/// <summary>Dribbles on the spot.</summary>
public sealed class SportPlayerStatePrepareForThrow : State
{
    private const float TO_PREPARE_FOR_THROW_ANIMATION_DURATION = 0.1f;

    /// <summary>
    /// The end of the clip is what lets the next command start; this state has no timer of its own.
    /// </summary>
    public SportPlayerStatePrepareForThrow(SportPlayer player, StateMachine stateMachine) : base(player, stateMachine) =>
        Listen(player.AnimationEventsBus.OnPrepareToThrowFinishedEvent, Finish);

    /// <summary>
    /// A check alone: Enter depends on nothing from the command.
    /// </summary>
    public override void FeedCommandData(BasicCommandData? data)
    {
        if (data is not PrepareForThrowCommandData)
            LogError(WrongData);
    }

    public override void Enter()
    {
        const string clip = AnimationsDataBase.RM_ANIM_PREPARE_FOR_THROW;
        Player.CrossFade(clip, TO_PREPARE_FOR_THROW_ANIMATION_DURATION);
        // The ball has an animator of its own. Giving it the same clip name and fade in the same
        // call keeps it in time with the hands, so a change to one fade must reach both.
        Player.RequestDribblingBallAnimator().CrossFade(clip, TO_PREPARE_FOR_THROW_ANIMATION_DURATION);
    }

    public override bool CanInstantTransitionToCelebration() => true;
}
