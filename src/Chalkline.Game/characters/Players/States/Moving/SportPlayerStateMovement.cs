/// <summary>Runs to a point.</summary>
public sealed class SportPlayerStateMovement(SportPlayer player, StateMachine stateMachine)
    : PointRunState(player, stateMachine, withBall: false, MOVE_DESTINATION_THRESHOLD)
{
    /// <summary>
    /// The stopping clip covers the remaining distance, so this has to suit its length.
    /// </summary>
    private const float MOVE_DESTINATION_THRESHOLD = 1.5f;

    public override void FeedCommandData(BasicCommandData? data)
    {
        // Wrong data leaves both the target and the gait as they were.
        if (data is not RunNoBallCommandData run)
        {
            LogError(WrongData);
            return;
        }

        TargetRunToPoint = run.RunToPoint;
        // Only stored for now; the next Enter puts the gait to use.
        ChooseGait(run.RunNoBallType);
    }
}
