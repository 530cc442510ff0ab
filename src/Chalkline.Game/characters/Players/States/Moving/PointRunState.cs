/// <summary>A run straight to a point, headed by the body's steering agent.</summary>
public abstract class PointRunState(SportPlayer player, StateMachine stateMachine, bool withBall, float stopDistance)
    : RunningState(player, stateMachine, withBall)
{
    /// <summary>
    /// Has to be set from the command before Enter, which hands it to the steering agent once; a
    /// later change would move the stopping point but not the heading.
    /// </summary>
    protected Vector3 TargetRunToPoint { get; set; }

    protected override bool IsNearEnd => Vector3.Distance(Player.Node.Position, TargetRunToPoint) <= stopDistance;

    public override void ResetInternalStateData()
    {
        base.ResetInternalStateData();
        TargetRunToPoint = Vector3.Zero;
    }

    public override void Enter()
    {
        // The agent gets its goal before the run is switched on, so the first Steer already heads
        // for this point.
        Player.PathAgent.Destination = TargetRunToPoint;
        base.Enter();
    }

    protected override void Steer(float seconds) => Player.PathAgent.Steer(seconds);

    /// <summary>
    /// The clip's speed follows the speed the agent asks for, refreshed on each physics step of the
    /// run.
    /// </summary>
    protected override void WhileRunning() => SetVelocityParameter(Player.PathAgent.DesiredVelocity.Length());
}
