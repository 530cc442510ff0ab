/// <summary>Jump on the spot.</summary>
public sealed record JumpCommandData : BasicCommandData;

/// <summary>Feint to one side.</summary>
public sealed record FakeRunCommandData(FakeRunDirection FakeRunDirection) : BasicCommandData;

/// <summary>Turn on the spot to face a point.</summary>
public sealed record RotateCommandData(Vector3 TargetWorldPoint) : BasicCommandData;

/// <summary>Run straight to a point.</summary>
public sealed record RunNoBallCommandData(Vector3 RunToPoint, MovementType RunNoBallType) : BasicCommandData;

/// <summary>Dribble straight to a point.</summary>
public sealed record RunWithBallCommandData(Vector3 RunToPoint, RunWithBallType RunWithBallType) : BasicCommandData;

/// <summary>Run along a curve.</summary>
public sealed record MovementSplineNoBallCommandData(MovementType RunNoBallType, SplineData? SplineData) : BasicCommandData;

/// <summary>Dribble along a curve.</summary>
public sealed record MovementSplineWithBallCommandData(RunWithBallType RunWithBallType, SplineData? SplineData) : BasicCommandData;

/// <summary>The side of a feint.</summary>
public enum FakeRunDirection
{
    Right,
    Left,
}

/// <summary>The gaits without the ball.</summary>
public enum MovementType
{
    None = 0,
    Sprint = 1,
    Run = 2,
    NewRunFast = 4,
}

/// <summary>The gaits with the ball.</summary>
public enum RunWithBallType
{
    None,
    RunWithBall,
    RunWithBallNew,
    RunWithBallFast,
}
