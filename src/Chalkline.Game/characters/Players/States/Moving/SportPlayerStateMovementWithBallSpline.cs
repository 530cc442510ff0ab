/// <summary>Dribbles along a curve.</summary>
public sealed class SportPlayerStateMovementWithBallSpline(SportPlayer player, StateMachine stateMachine)
    : SplineRunState(player, stateMachine, withBall: true)
{
    public override void FeedCommandData(BasicCommandData? data)
    {
        if (data is not MovementSplineWithBallCommandData run)
        {
            LogError(WrongData);
            return;
        }

        // Also tells the ball's carrier which dribble to play.
        ChooseGait(run.RunWithBallType);
        // The curve's start is fixed here, when the command is fed, not on Enter.
        Follow(run.SplineData);
    }
}
