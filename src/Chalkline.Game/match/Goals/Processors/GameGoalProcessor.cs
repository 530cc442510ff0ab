/// <summary>A goal that starts unmet and, unless it <see cref="CanBeLost"/>, stays met once it has been.</summary>
public abstract class GameGoalProcessor<TGoal>(TGoal goalData) : IGameGoalProcessor where TGoal : GameGoalBasic
{
    private bool _isCompleted;

    protected TGoal Goal => goalData;

    protected virtual bool CanBeLost => false;

    public void TryToCompleteGoal(LevelGameplayStatisticsData gameplayStatisticsData)
    {
        if (_isCompleted && !CanBeLost)
            return;

        _isCompleted = IsMet(gameplayStatisticsData);
        if (Announcement(_isCompleted) is { } announcement)
            CustomLogger.LogMessage(LogMessageType.GameGoals, announcement + GetType().Name);
    }

    public bool IsCompleted() => _isCompleted;

    public string RequestDescription() => goalData.Description;

    protected abstract bool IsMet(LevelGameplayStatisticsData statistics);

    /// <summary>What the log says before the processor's name after a look at the statistics, if anything.</summary>
    protected virtual string? Announcement(bool isMet) => isMet ? "COMPLETED GOAL: " : null;

    protected bool Missing(string part)
    {
        CustomLogger.LogMessage(LogMessageType.Error, $"MISSING {part} DATA FOR GOAL: {GetType().Name}");
        return false;
    }
}
