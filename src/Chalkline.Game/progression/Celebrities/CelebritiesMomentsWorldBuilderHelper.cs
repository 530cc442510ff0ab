/// <summary>Opens one celebrity level for every five career wins, as they stood when the menu opened.</summary>
public sealed class CelebritiesMomentsWorldBuilderHelper(CareerService careerService)
{
    public const int EACH_LEVELS_CELEBRITIES_LEVEL_UNLOCKED = 5;

    private int _completedLevelsAmount;

    /// <summary>The career wins that open a level, given its index over all seasons.</summary>
    public static int WinsToUnlock(int gameLevelIndex) => (gameLevelIndex + 1) * EACH_LEVELS_CELEBRITIES_LEVEL_UNLOCKED;

    public void Initialize()
    {
        _completedLevelsAmount = careerService.CalculateCompletedLevelsAmount();
        CustomLogger.LogMessage(LogMessageType.Log, $"COMPLETED LEVELS AMOUNT: {_completedLevelsAmount}");
    }

    public bool IsCelebritiesMomentsLevelUnlocked(int seasonIndex, int levelIndex) =>
        _completedLevelsAmount >= WinsToUnlock(seasonIndex * ISeasonSaveData.LevelCount + levelIndex);
}
