/// <summary>Everything that the game reports to analytics. Level numbers count from 1 across all seasons.</summary>
public interface ICustomAnalyticsService
{
    void LevelStart(int levelNumber);

    void LevelComplete(int levelNumber);

    void LevelFail(int levelNumber);

    void NotifyEconomyEarn(int amount, UniversalResourceType resourceType, string context);

    void NotifyEconomySpent(int amount, UniversalResourceType resourceType, string context);

    void TutorialStart(string tutorialName);

    void TutorialComplete(string tutorialName);
}
