/// <summary>An achievement for the level-win pop-up to show.</summary>
public sealed record ProgressionMessageData(string HeaderName = "", string MessageData = "");

/// <summary>Decides whether a first win is worth announcing.</summary>
public static class ProgressionMessagesBuilder
{
    private const int WinsPerUnlock = CelebritiesMomentsWorldBuilderHelper.EACH_LEVELS_CELEBRITIES_LEVEL_UNLOCKED;

    /// <summary>The two counts are those of the season just played.</summary>
    public static ProgressionMessageData? TryToBuildProgressionMessage(
        IGameplayProgressionService? service, int amountOfLevelsCompletedBeforeProgression, int amountOfLevelsCompletedAfterProgression)
    {
        // Null means that nothing is announced. The default case, which also takes a null service,
        // gives a message with empty texts, and the caller queues it because it is not null.
        switch (service)
        {
            case CareerService career:
                return ForCareer(career, amountOfLevelsCompletedBeforeProgression, amountOfLevelsCompletedAfterProgression);
            case CelebritiesMomentsService:
                CustomLogger.LogMessage(LogMessageType.Log, "Skip messages building for celebrities-moments service");
                return null;
            default:
                return new();
        }
    }

    private static ProgressionMessageData? ForCareer(CareerService career, int before, int after)
    {
        // Only a count that has grown and landed on a multiple of WinsPerUnlock is announced. The
        // count is the season's own, so the steps start over with each season.
        if (after <= before || after % WinsPerUnlock != 0)
            return null;

        CustomLogger.LogMessage(LogMessageType.Log, "Add messages for career service");
        // A later season reaches its first step too, but by then the career's total is above
        // WinsPerUnlock, so it gets the text about a new level instead of the one about the mode.
        var opensTheMode = after == WinsPerUnlock && career.CalculateCompletedLevelsAmount() <= WinsPerUnlock;
        return new("New Achievement!", opensTheMode ? "Unlocked super-stars game mode" : "Unlocked new super-stars level");
    }
}
