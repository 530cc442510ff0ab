public sealed record BallLaunchStatisticsDataDunk;

public sealed record BallLaunchStatisticsDataPass(BallPassType BallPassType);

/// <param name="DistanceToHoop">Along the floor, from the thrower.</param>
public sealed record BallLaunchStatisticsDataScore(float DistanceToHoop, BasketballWidgetShotTriggerType ShotTriggerType);
