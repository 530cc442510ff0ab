/// <summary>Brings a shot off the board into the basket.</summary>
public sealed class CustomMoverOnCollisionBankShot() : CustomMoverOnCollisionHoopPath(DefaultFinalSpeedMultiplier)
{
    /// <summary>
    /// Speed falls with distance from 0.9 of the contact speed towards this share: a ball that hits
    /// at 10 sets off along the path at 9 and ends near 6.
    /// </summary>
    public const float DefaultFinalSpeedMultiplier = 0.6f;

    protected override (BasketballWidget, GameBall)? Read(CustomMoverOnCollisionData? data) =>
        data is CustomMoverOnCollisionDataBankShot shot ? (shot.BasketballWidget, shot.GameBall) : null;

    protected override SampledPath PathFor(BasketballWidget hoop, Vector3 start) =>
        StartingAt(start, hoop.GetBankShotPath().Curve, hoop.GetBankShotPath().Node);
}
