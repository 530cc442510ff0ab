/// <summary>Dribbles to a point.</summary>
public sealed class SportPlayerStateRunWithBall(SportPlayer player, StateMachine stateMachine)
    : PointRunState(player, stateMachine, withBall: true, MOVE_DESTINATION_THRESHOLD)
{
    /// <summary>
    /// Wider than for a run without the ball, so the stopping clip starts sooner.
    /// </summary>
    private const float MOVE_DESTINATION_THRESHOLD = 2f;

    public override void FeedCommandData(BasicCommandData? data)
    {
        // Matches the type and takes the point and gait out in one step; null fails the match and
        // is logged too.
        if (data is RunWithBallCommandData(var point, var gait))
        {
            TargetRunToPoint = point;
            ChooseGait(gait);
        }
        else
        {
            LogError(WrongData);
        }
    }
}
