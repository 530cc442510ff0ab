/*
 * Passes each game event on to the SDK's progression or economy events and writes it to the
 * analytics log. Each method notes the event first and then makes its one SDK call, with no state
 * of its own in between.
 */
using Oskra.TorvekSDK.Runtime;

/// <summary>Reports through the publisher's SDK. Coins and energy alike count as soft currency.</summary>
public sealed class CustomAnalyticsService : ICustomAnalyticsService
{
    /// <summary>
    /// Looked up afresh for each event, so the SDK's instance is first needed when something is
    /// reported and not when this service is made.
    /// </summary>
    private static IProgressionEvents Progression => Torvek.Instance.ANALYTICS_ProgressionEvents;

    private static Torvek.GameEconomyEventsClass Economy => Torvek.Instance.ANALYTICS_GameEconomyEvents;

    public void LevelStart(int levelNumber)
    {
        Note($"Level start: {levelNumber}");
        Progression.LevelStart(levelNumber);
    }

    public void LevelComplete(int levelNumber)
    {
        Note($"Level completed: {levelNumber}");
        Progression.LevelComplete(levelNumber);
    }

    public void LevelFail(int levelNumber)
    {
        Note($"Level fail: {levelNumber}");
        Progression.LevelFail(levelNumber);
    }

    public void NotifyEconomyEarn(int amount, UniversalResourceType resourceType, string context)
    {
        Note($"Economy-earn: {resourceType} {amount} {context}");
        // The resource goes out under its enum member's name, so renaming a member of
        // UniversalResourceType changes what is reported.
        Economy.Earned_Soft_Currency(amount, resourceType.ToString(), context);
    }

    public void NotifyEconomySpent(int amount, UniversalResourceType resourceType, string context)
    {
        Note($"Economy-spent: {resourceType} {amount} {context}");
        Economy.Spent_Soft_Currency(amount, resourceType.ToString(), context);
    }

    public void TutorialStart(string tutorialName)
    {
        Note($"Tutorial start: {tutorialName}");
        Progression.TutorialStart(tutorialName);
    }

    public void TutorialComplete(string tutorialName)
    {
        Note($"Tutorial finished: {tutorialName}");
        Progression.TutorialComplete(tutorialName);
    }

    /// <summary>
    /// Called before the SDK, so the log has the event even if the call after it throws.
    /// </summary>
    private static void Note(string text) => CustomLogger.LogMessage(LogMessageType.Analytics, text);
}
