/// <summary>A pass to nobody. It flies as it was drawn, and all on its way reach for it in vain.</summary>
public sealed class InterractionsCalculatorMiss : InterractionsCalculator
{
    public override bool CanPerformCalculations() => JumpReceiver is null && PassReceiver is null;

    public override void LaunchCalculations()
    {
        Resolve(PlayerIntersectionCalculationsType.Miss, BallPassType.None);
        AddReactions(Intersections);
    }
}
