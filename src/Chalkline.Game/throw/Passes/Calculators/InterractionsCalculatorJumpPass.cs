/// <summary>A pass high over the head of a team-mate who has asked for one.</summary>
public sealed class InterractionsCalculatorJumpPass : InterractionsCalculator
{
    private const float CatchHeight = 5.5f;

    /// <summary>
    /// Looks at nothing else, so a jump receiver wins even when a pass receiver was met too.
    /// </summary>
    public override bool CanPerformCalculations() => JumpReceiver is not null;

    public override void LaunchCalculations()
    {
        var receiver = JumpReceiver!.SportPlayer;
        // Measured from the receiver's own position, not from where the line hit him: standing at
        // height 0, he catches at 5.5.
        var target = receiver.Node.Position + Vector3.Up * CatchHeight;
        AimAt(target);
        Resolve(PlayerIntersectionCalculationsType.Jump, BallPassType.Straight);

        AddReactions(PassedBefore(JumpReceiver));
        Markers.CreatePointInWorld(target, MarkerColors.Target, "CATCH");
        Commands.Add(new(receiver.ModularPlayerID, BasicCommandType.JumpPassCatch, new JumpPassAcceptSuccessCommandData(target, Launch.FlyTime) { Force = true }));
    }
}
