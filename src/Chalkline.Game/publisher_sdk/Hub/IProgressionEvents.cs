/*
 * Gives game code the progress reports alone; the class behind it, Torvek.ProgressionEventsClass,
 * also has the SDK's own milestones, such as minutes played.
 */
namespace Oskra.TorvekSDK.Runtime;

/// <summary>What a game may report about the player's progress.</summary>
public interface IProgressionEvents
{
    void LevelStart(int level);

    void LevelComplete(int level);

    void LevelFail(int level);

    void TutorialStart(string tutorialName);

    void TutorialComplete(string tutorialName);

    void AreaUnlocked(string areaName);

    void CharacterUnlocked(string characterName);

    void FeatureUnlocked(string featureName);

    void ItemUnlocked(string itemName);
}
