public enum BallCollisionCustomPathType
{
    None = 0,
    BankShot = 1,
    SpiralMove = 2,
}

/// <summary>Asks that a scripted path takes the ball over at its first contact.</summary>
public record CustomMoverOnCollisionData(BallCollisionCustomPathType BallCollisionCustomPathType);

public sealed record CustomMoverOnCollisionDataBankShot(BasketballWidget BasketballWidget, GameBall GameBall)
    : CustomMoverOnCollisionData(BallCollisionCustomPathType.BankShot);

public sealed record CustomMoverOnCollisionDataSpinShot(BasketballWidget BasketballWidget, GameBall GameBall)
    : CustomMoverOnCollisionData(BallCollisionCustomPathType.SpiralMove);
