/// <summary>Lunges at an opponent's ball. The body is solid meanwhile, so a ball thrown straight at it is stopped.</summary>
public sealed class SportPlayerStateBlockFail(SportPlayer player, StateMachine stateMachine)
    : TimedState(player, stateMachine, fadeDuration: 0.1f)
{
    private const float MAX_ANIMATOR_SPEED = 1.8f;
    /// <summary>
    /// Contact comes 40 percent into the clip, so a clip of 1 second has a lead time of 0.4.
    /// </summary>
    private const float REACH_MAX_OFFSET_POINT_ANIMATION_DURATION_PERCENTAGE = 0.4f;
    private const float LowerBandTop = 0.6f;
    private const float MiddleBandTop = 1.5f;

    /// <summary>
    /// Everything is worked out on feeding, from where the player stands at that moment. Each early
    /// return leaves the earlier schedule in place.
    /// </summary>
    public override void FeedCommandData(BasicCommandData? data)
    {
        if (data is not BlockFailCommandData block)
        {
            LogError(WrongData);
            return;
        }

        // In the player's own space X is sideways and Y is height, so the choice of clip does not
        // depend on which way he faces.
        var point = Player.Node.ToLocal(block.WorldPoint);
        // There are two sides and no centre, so a ball within the step goes left: an X of 0.3
        // gives Left, 0.6 gives Right.
        var direction = point.X > POSITION_STEP_FOR_ANIMATION
            ? BlockFailAnimationDirectionType.Right
            : BlockFailAnimationDirectionType.Left;
        if (AnimationsDataBase.GetBlockAnimationData(direction) is not { } clips)
        {
            LogError($"ERROR! No data fro block direction type: {direction}");
            return;
        }

        // The upper edges are inclusive: a height of 0.6 is still low, and 1.5 still middle.
        var clip = point.Y switch
        {
            <= LowerBandTop => clips.LowerBlockAnimation,
            <= MiddleBandTop => clips.MiddleBlockAnimation,
            _ => clips.UpperBlockAnimation,
        };
        var leadTime = clip.AnimationDuration * REACH_MAX_OFFSET_POINT_ANIMATION_DURATION_PERCENTAGE;
        // With a lead of 0.4, a ball due in 0.3 seconds plays the clip at 1.33. One due in 0.1
        // would need 4, is held to 1.8, and so passes before the contact.
        Schedule(clip.AnimationName, leadTime, block.ClosesPointReachTime, MAX_ANIMATOR_SPEED);
    }

    public override void Enter()
    {
        base.Enter();
        // On from the entry, not from the start of the clip, so the body is already solid while it
        // waits to lunge.
        Player.UpdateBlockCollidersStatus(true);
    }

    public override void Exit()
    {
        base.Exit();
        Player.UpdateBlockCollidersStatus(false);
    }

    public override bool CanInstantTransitionToCelebration() => true;
}
