/// <summary>Dribble on the spot.</summary>
public sealed record PrepareForThrowCommandData : BasicCommandData;

/// <summary>Wind up a throw. Play freezes on its aiming frame.</summary>
public sealed record BallThrowCommandData(ThrowType ThrowType) : BasicCommandData;

/// <summary>Carry the ball to the hoop and slam it.</summary>
public sealed record DunkCommandData : BasicCommandData;

/// <summary>The wind-ups. Where the ball goes is up to the drawn line, but only <see cref="DunkStart"/> can become a dunk.</summary>
public enum ThrowType
{
    None,
    ParabolicShot,
    DirectShot,
    JumpShot,
    SmallPassRightHand,
    DunkStart,
    Throw180,
    FullCourt,
    SpinThrow,
}
