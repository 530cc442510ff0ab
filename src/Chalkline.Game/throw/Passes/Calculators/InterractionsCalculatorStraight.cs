/// <summary>A pass straight to a team-mate's hands.</summary>
public sealed class InterractionsCalculatorStraight : InterractionsCalculator
{
    /// <summary>
    /// Also true for strokes that the curve calculator accepts.
    /// </summary>
    public override bool CanPerformCalculations() => JumpReceiver is null && PassReceiver is not null;

    public override void LaunchCalculations()
    {
        // Comes first because the reactions and the catch below read the target and the flight
        // time from the launch.
        AimAt(ImpactPoint);
        Resolve(PlayerIntersectionCalculationsType.Straight, BallPassType.Straight);

        AddReactions(PassedBefore(PassReceiver!));
        Commands.Add(InterractionsCalculationsUtilities.TryToBuildPassAcceptCommand(PassReceiver!.SportPlayer, Launch.WorldPointTo, Launch.FlyTime, Markers));
    }
}
