/// <param name="Velocity">The launch impulse: the ball's mass times its velocity.</param>
public sealed record BallLaunchPhysicsData(Vector3 Velocity);

/// <summary>What a stroke means: the throw, its impulse, and what the players on its way will do.</summary>
public sealed record GameBallLaunchDataFinal(GameBallLaunchBasicData LaunchBasicData, BallLaunchPhysicsData PhysicsData)
{
    public SportPlayerOverrideCommandsData PlayersOverrideCommandsData => LaunchBasicData.OverrideCommandsData;
}
