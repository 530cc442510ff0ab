/// <summary>A goal about the passes that arrived.</summary>
public abstract class PassGoalProcessor<TGoal>(TGoal goal) : GameGoalProcessor<TGoal>(goal) where TGoal : GameGoalBasic
{
    protected sealed override bool IsMet(LevelGameplayStatisticsData statistics) =>
        statistics.RequestDataPasses() is { } passes ? IsMetBy(passes.AllPassExecuted) : IsCompleted();

    protected abstract bool IsMetBy(List<StatisticsDataSinglePass> passes);
}

/// <summary>Met while there are more passes than the amount, or no more than it.</summary>
public sealed class GameGoalPassAmountProcessor(GameGoalPassAmount goal) : PassGoalProcessor<GameGoalPassAmount>(goal)
{
    protected override bool CanBeLost => true;

    protected override bool IsMetBy(List<StatisticsDataSinglePass> passes) =>
        Goal.CompareType == DistanceCompareType.MoreThan ? passes.Count > Goal.Amount : passes.Count <= Goal.Amount;

    protected override string? Announcement(bool isMet) => null;
}

/// <summary>Met by enough passes of the kind.</summary>
public sealed class GameGoalPassAmountWithTypeProcessor(GameGoalPassAmountWithType goal)
    : PassGoalProcessor<GameGoalPassAmountWithType>(goal)
{
    protected override bool IsMetBy(List<StatisticsDataSinglePass> passes) =>
        passes.Count(pass => pass.BallPassType == Goal.BallPassType) >= Goal.Amount;
}

/// <summary>Met by one pass of at least, or at most, the length.</summary>
public sealed class GameGoalPassDistanceProcessor(GameGoalPassDistance goal) : PassGoalProcessor<GameGoalPassDistance>(goal)
{
    protected override bool IsMetBy(List<StatisticsDataSinglePass> passes) => passes.Exists(pass =>
        Goal.CompareType == DistanceCompareType.MoreThan ? pass.Distance >= Goal.Distance : pass.Distance <= Goal.Distance);

    protected override string? Announcement(bool isMet) => isMet ? "GOAL COMPLETED: " : null;
}
