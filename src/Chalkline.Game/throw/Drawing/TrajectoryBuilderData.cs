/// <summary>What binds a stroke to its ball holder: where he holds the ball, where it must start and where it must stay.</summary>
public sealed record TrajectoryBuilderData(Node BallContainer, Collider StartPointCollider, Collider CanUseAreaCollider);
