/// <summary>Reports nothing. For the developer tools, whose play must not count.</summary>
public sealed class EditorCustomAnalyticsService : ICustomAnalyticsService
{
    /// <summary>
    /// The arguments are dropped, and callers use the same interface as for the reporting service.
    /// </summary>
    public void LevelStart(int levelNumber) => Skip();

    public void LevelComplete(int levelNumber) => Skip();

    public void LevelFail(int levelNumber) => Skip();

    public void NotifyEconomyEarn(int amount, UniversalResourceType resourceType, string context) => Skip();

    public void NotifyEconomySpent(int amount, UniversalResourceType resourceType, string context) => Skip();

    public void TutorialStart(string tutorialName) => Skip();

    public void TutorialComplete(string tutorialName) => Skip();

    /// <summary>
    /// Leaves one fixed line per skipped event, so the log shows that something was skipped but not
    /// which event it was.
    /// </summary>
    private static void Skip() => CustomLogger.LogMessage(LogMessageType.Analytics, "Skip analytics");
}
