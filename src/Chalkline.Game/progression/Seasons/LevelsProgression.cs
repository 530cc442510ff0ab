/// <summary>How a season's list of completed levels changes: the career, the celebrities' moments and the unique seasons keep it alike.</summary>
public static class LevelsProgression
{
    /// <summary>Records a win; a level won before keeps the most stars it has earned. True when the level is newly completed.</summary>
    public static bool Record(List<LevelsProgressionData> progression, int level, int starsAmount)
    {
        if (progression.Find(entry => entry.SeasonLevelIndex == level) is { } earlier)
        {
            var verdict = starsAmount > earlier.StarsAmount ? "MORE STARS - RESAVE" : "LESS STARS - DO NOTHING";
            CustomLogger.LogMessage(LogMessageType.Log, $"ALREADY COMPLETED THIS LEVEL BEFORE -> {verdict}");
            earlier.StarsAmount = Math.Max(earlier.StarsAmount, starsAmount);
            return false;
        }

        CustomLogger.LogMessage(LogMessageType.Log, $"ADD NEW LEVEL TO SAVE: {level}");
        progression.Add(new() { SeasonLevelIndex = level, StarsAmount = starsAmount });
        return true;
    }

    /// <summary>Marks every level of the season won with every goal.</summary>
    public static void CompleteAll(List<LevelsProgressionData> progression)
    {
        progression.Clear();
        for (var level = 0; level < ISeasonSaveData.LevelCount; level++)
            progression.Add(new() { SeasonLevelIndex = level, StarsAmount = GameLevelConfig.GoalCount });
    }
}
