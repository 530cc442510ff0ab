/// <summary>Runs along a curve.</summary>
public sealed class SportPlayerStateMovementSpline(SportPlayer player, StateMachine stateMachine)
    : SplineRunState(player, stateMachine, withBall: false)
{
    public override void FeedCommandData(BasicCommandData? data)
    {
        // On wrong data neither gait nor curve changes.
        if (data is not MovementSplineNoBallCommandData run)
        {
            LogError(WrongData);
            return;
        }

        ChooseGait(run.RunNoBallType);
        Follow(run.SplineData);
    }

    public override void Enter()
    {
        base.Enter();
        // Has to follow the base call, which selects the gait whose parameter is written. The
        // value then stays at 1 until Exit, as nothing updates it during the run.
        SetVelocityParameter(1f);
    }
}
