/// <summary>Reaches for a team-mate's ball as it flies past.</summary>
public sealed class SportPlayerStatePassAcceptFail(SportPlayer player, StateMachine stateMachine)
    : TimedState(player, stateMachine, fadeDuration: 0.1f)
{
    private const float MAX_ANIMATOR_SPEED = 1.5f;
    private const float PASS_ACCEPT_FAIL_ANIMATION_DURATION = 2f;
    private const float REACH_MAX_OFFSET_POINT_ANIMATION_DURATION_PERCENTAGE = 0.8f;

    public override void FeedCommandData(BasicCommandData? data)
    {
        if (data is not PassAcceptFailCommandData pass)
        {
            LogError(DataMismatch);
            return;
        }

        // Unlike a block, this has a clip for the centre, which takes both edges: 0.5 and -0.5
        // count as centre.
        var clip = Player.Node.ToLocal(pass.WorldPoint).X switch
        {
            > POSITION_STEP_FOR_ANIMATION => AnimationsDataBase.RM_ANIMATION_NAME_PASS_FAIL_RIGHT,
            < -POSITION_STEP_FOR_ANIMATION => AnimationsDataBase.RM_ANIMATION_NAME_PASS_FAIL_LEFT,
            _ => AnimationsDataBase.RM_ANIMATION_NAME_PASS_FAIL_CENTER,
        };
        // 2 x 0.8 gives 1.6 seconds from start to contact. A ball due in 2 seconds is awaited for
        // 0.4; one due in 1.28 starts the clip at once at 1.25.
        const float leadTime = PASS_ACCEPT_FAIL_ANIMATION_DURATION * REACH_MAX_OFFSET_POINT_ANIMATION_DURATION_PERCENTAGE;
        // The reach time needs no floor, because the top speed bounds the result: a time of zero
        // plays at 1.5.
        Schedule(clip, leadTime, pass.ClosesPointReachTime, MAX_ANIMATOR_SPEED);
    }

    public override bool CanInstantTransitionToCelebration() => true;
}
