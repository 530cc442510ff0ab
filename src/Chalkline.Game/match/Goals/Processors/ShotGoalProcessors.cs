/// <summary>A goal about the shots that went in.</summary>
public abstract class ShotGoalProcessor<TGoal>(TGoal goal) : GameGoalProcessor<TGoal>(goal) where TGoal : GameGoalBasic
{
    protected sealed override bool IsMet(LevelGameplayStatisticsData statistics) =>
        statistics.RequestDataThrowScore() is { ScoresDataCollection: [_, ..] baskets } ? IsMetBy(baskets) : Missing("THROW-SCORE");

    protected abstract bool IsMetBy(List<StatisticsDataSingleScore> baskets);
}

/// <summary>Met by one basket of the kind.</summary>
public sealed class GameGoalScoreSpecificTypeProcessor(GameGoalScoreSpecificType goal) : ShotGoalProcessor<GameGoalScoreSpecificType>(goal)
{
    protected override bool IsMetBy(List<StatisticsDataSingleScore> baskets) =>
        baskets.Exists(basket => basket.ThrowScoreType == Goal.BallThrowSpecificType);
}

/// <summary>Met by one basket from strictly beyond, or within, the distance.</summary>
public sealed class GameGoalScoreSpecificDistanceProcessor(GameGoalScoreSpecificDistance goal)
    : ShotGoalProcessor<GameGoalScoreSpecificDistance>(goal)
{
    protected override bool IsMetBy(List<StatisticsDataSingleScore> baskets) => baskets.Exists(basket =>
        Goal.CompareType == DistanceCompareType.MoreThan
            ? basket.ScoreDistance > Goal.ThrowDistance
            : basket.ScoreDistance < Goal.ThrowDistance);
}

/// <summary>Met by enough baskets of the kind.</summary>
public sealed class GameGoalScoreSpecificTypeWithAmountProcessor(GameGoalScoreSpecificTypeWithAmount goal)
    : ShotGoalProcessor<GameGoalScoreSpecificTypeWithAmount>(goal)
{
    protected override bool IsMetBy(List<StatisticsDataSingleScore> baskets) =>
        baskets.Count(basket => basket.ThrowScoreType == Goal.BallThrowSpecificType) >= Goal.MinAmount;
}
