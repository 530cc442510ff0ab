/// <summary>The places on a player that other things attach to.</summary>
public enum PlayerSpecialPointType
{
    None,

    /// <summary>The ball, while it is dribbled on the spot.</summary>
    DribblingBallContainer,

    /// <summary>What the camera follows: between the feet, facing as the player does.</summary>
    CameraContainer,

    /// <summary>The ball, while it is held.</summary>
    BallContainer,

    /// <summary>Where a pass to this player is aimed.</summary>
    PassOrigin,

    HighlightStarContainer,
}

/// <summary>A player's attachment points, and those that carry the ball for each gait.</summary>
public sealed class SpecialPointsContainer(
    IReadOnlyDictionary<PlayerSpecialPointType, Node> specialPoints, IReadOnlyDictionary<RunWithBallType, Node> runWithBallPoints)
{
    public Node? RequestSpecialPoint(PlayerSpecialPointType type) => Request(specialPoints, type);

    public Node? RequestSpecialPoint(RunWithBallType type) => Request(runWithBallPoints, type);

    private static Node? Request<T>(IReadOnlyDictionary<T, Node> points, T type)
    {
        if (!points.TryGetValue(type, out var point))
            CustomLogger.LogMessage(LogMessageType.Error, $"Error! Request special point fail: {type}");

        return point;
    }
}
