/// <summary>Follows one goal through one playing of a level.</summary>
public interface IGameGoalProcessor
{
    void TryToCompleteGoal(LevelGameplayStatisticsData gameplayStatisticsData);

    bool IsCompleted();

    string RequestDescription();
}
