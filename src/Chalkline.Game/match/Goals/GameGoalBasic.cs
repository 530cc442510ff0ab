/// <summary>Something to achieve in a level. Each goal met at the win is a star.</summary>
public abstract record GameGoalBasic
{
    public string Description { get; init; } = "";
}

/// <summary>Win the level.</summary>
public sealed record GameGoalCompleteLevel : GameGoalBasic;

/// <summary>Never fail an act.</summary>
public sealed record GameGoalCompleteLevelWithoutFails : GameGoalBasic;

/// <summary>Score a shot of one kind.</summary>
public sealed record GameGoalScoreSpecificType(BallThrowScoreType BallThrowSpecificType) : GameGoalBasic;

/// <summary>Score from strictly further or nearer than a distance.</summary>
public sealed record GameGoalScoreSpecificDistance(DistanceCompareType CompareType, float ThrowDistance) : GameGoalBasic;

/// <summary>Score a dunk.</summary>
public sealed record GameGoalDunk : GameGoalBasic;

/// <summary>Score at least so many shots of one kind.</summary>
public sealed record GameGoalScoreSpecificTypeWithAmount(BallThrowScoreType BallThrowSpecificType, int MinAmount) : GameGoalBasic;

/// <summary>Complete more than so many passes, or at most so many.</summary>
public sealed record GameGoalPassAmount(DistanceCompareType CompareType, int Amount) : GameGoalBasic;

/// <summary>Complete at least so many passes of one kind.</summary>
public sealed record GameGoalPassAmountWithType(BallPassType BallPassType, int Amount) : GameGoalBasic;

/// <summary>Complete a pass of at least, or at most, a length.</summary>
public sealed record GameGoalPassDistance(DistanceCompareType CompareType, float Distance) : GameGoalBasic;

/// <summary>The side of a goal's limit that counts.</summary>
public enum DistanceCompareType
{
    MoreThan,
    LessThan,
}
