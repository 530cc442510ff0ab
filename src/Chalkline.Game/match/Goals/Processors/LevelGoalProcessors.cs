/// <summary>Met by the win.</summary>
public sealed class GameGoalCompleteLevelProcessor(GameGoalCompleteLevel goal) : GameGoalProcessor<GameGoalCompleteLevel>(goal)
{
    /// <summary>
    /// Absent data fails the pattern and counts as unmet, with nothing logged.
    /// </summary>
    protected override bool IsMet(LevelGameplayStatisticsData statistics) =>
        statistics.RequestDataLevelComplete() is { IsLevelCompleted: true };
}

/// <summary>Met until an act fails.</summary>
public sealed class GameGoalCompleteLevelWithoutFailsProcessor(GameGoalCompleteLevelWithoutFails goal)
    : GameGoalProcessor<GameGoalCompleteLevelWithoutFails>(goal)
{
    /// <summary>
    /// Makes the base class look again on every call, where it would otherwise stop at the first
    /// success.
    /// </summary>
    protected override bool CanBeLost => true;

    /// <summary>
    /// Zero restarts meets it and one loses it; absent restart data also counts as unmet.
    /// </summary>
    protected override bool IsMet(LevelGameplayStatisticsData statistics) => statistics.RequestDataRestarts() is { RestartsAmount: <= 0 };

    /// <summary>
    /// The base gives null when unmet, so each look that finds it unmet logs the removal, even if
    /// it was not met before.
    /// </summary>
    protected override string? Announcement(bool isMet) => base.Announcement(isMet) ?? "REMOVED COMPLETED GOAL: ";
}

/// <summary>Met by any dunk that goes in.</summary>
public sealed class GameGoalDunkProcessor(GameGoalDunk goal) : GameGoalProcessor<GameGoalDunk>(goal)
{
    protected override bool IsMet(LevelGameplayStatisticsData statistics) =>
        statistics.RequestDataDunks() is { } dunks ? dunks.DunksAmountSuccess > 0 : Missing("DUNKS");
}
