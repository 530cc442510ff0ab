/// <summary>What a player can be told to do. Each has its own parameter record and its own state.</summary>
public enum BasicCommandType
{
    None,
    Idle,
    Jump,
    FakeRun,
    RotateToTarget,
    RunToTarget,
    RunWithBall,
    Dunk,
    PrepareForThrow,
    BallThrow,
    PassAcceptFail,
    PassAcceptSuccess,
    BlockFail,
    WinCelebration,
    SplineMovementNoBall,
    SplineMovementWithBall,
    AskForJumpPass,
    JumpPassCatch,
}
