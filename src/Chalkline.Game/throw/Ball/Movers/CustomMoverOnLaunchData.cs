public enum BallLaunchCustomPathType
{
    None = 0,
    BouncePass = 1,
    FloorPass = 2,
}

/// <summary>Asks that the next launch follows a scripted path instead of flying free.</summary>
public abstract record CustomMoverOnLaunchData
{
    public abstract BallLaunchCustomPathType GetBallLaunchCustomPathType();
}

/// <summary>A pass by way of the floor.</summary>
public abstract record CustomMoverOnLaunchDataViaFloor : CustomMoverOnLaunchData
{
    public required GameBall GameBall { get; init; }

    /// <summary>Seconds for the whole flight.</summary>
    public required float BounceFlyDuration { get; init; }

    /// <summary>Where the ball touches down, in the world.</summary>
    public required Vector3 BouncePointOffset { get; init; }

    public required Vector3 BouncePointFrom { get; init; }
    public required Vector3 BouncePointTo { get; init; }
}

public sealed record CustomMoverOnLaunchDataBouncePass : CustomMoverOnLaunchDataViaFloor
{
    public override BallLaunchCustomPathType GetBallLaunchCustomPathType() => BallLaunchCustomPathType.BouncePass;
}

public sealed record CustomMoverOnLaunchDataFloorPass : CustomMoverOnLaunchDataViaFloor
{
    public override BallLaunchCustomPathType GetBallLaunchCustomPathType() => BallLaunchCustomPathType.FloorPass;
}
