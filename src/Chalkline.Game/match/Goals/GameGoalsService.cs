/// <summary>The goals of the level being played. The number of them met at the win is its stars.</summary>
public sealed class GameGoalsService(RuntimeStatisticsService runtimeStatisticsService)
{
    private List<IGameGoalProcessor> _gameGoalsProcessors = [];

    public void Initialize() => _gameGoalsProcessors = [];

    public void Restart()
    {
        // What has been achieved outlasts the act, and a replay of the whole level too.
    }

    public void Release() => _gameGoalsProcessors.Clear();

    public void RegisterLevelGoals(IEnumerable<GameGoalBasic>? gameGoals)
    {
        foreach (var goal in gameGoals ?? [])
            TryToRegisterGameGoal(goal);
    }

    public void TryToRegisterGameGoal(GameGoalBasic gameGoal)
    {
        if (GoalProcessorFactory.CreateProcessor(gameGoal) is { } processor)
            _gameGoalsProcessors.Add(processor);
        else
            CustomLogger.LogMessage(LogMessageType.Error, $"REGISTER GOAL PROCESSOR FAILED: {gameGoal.GetType().Name}");
    }

    public void TryToCompleteGameGoals()
    {
        var statistics = runtimeStatisticsService.RequestRuntimeStatisticsData();
        foreach (var processor in _gameGoalsProcessors)
            processor.TryToCompleteGoal(statistics);
    }

    public int ExtractGameGoalsResultStars() => _gameGoalsProcessors.Count(processor => processor.IsCompleted());

    public List<IGameGoalProcessor> RequestGameGoalsProcessors() => _gameGoalsProcessors;
}
