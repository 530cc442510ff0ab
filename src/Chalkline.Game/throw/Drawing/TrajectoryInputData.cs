/// <summary>The side to which a stroke bulges, seen along it.</summary>
public enum TrajectoryPatternType { StraightLine, Right, Left }

public sealed record TrajectoryPatternData(TrajectoryPatternType TrajectoryPatternType);

/// <summary>A finished stroke: its shape, where the ball is, and the world point under the finger.</summary>
public sealed record TrajectoryInputRawData(TrajectoryPatternData TrajectoryPatternData, Vector3 BallFromPoint, Vector3 BallToPoint);

/// <summary>A finished stroke and its thrower, as the launch calculator takes them.</summary>
public sealed record TrajectoryInputData(
    TrajectoryPatternData TrajectoryPatternData, SportPlayer PlayerWithBall, Vector3 FromPoint, Vector3 ToPoint);
