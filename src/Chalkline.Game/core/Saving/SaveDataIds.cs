/*
 * Keeps the keys under which SaveLoadSystem holds each record and from which it builds the file
 * path. The value counts, not the constant's name: with a changed value the old file is no longer
 * found and the record starts from its defaults.
 */
namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>The save ids, which are also the names of the files.</summary>
public static class SaveDataIds
{
    public const string SETTINGS = "Settings";
    public const string ADAPTIVE_PERFORMANCE = "AdaptivePerformance";
    public const string RESOURCES = "Resources";
    public const string LEVELS = "Levels";
    public const string ENERGY = "Energy";
    public const string TUTORIALS_SAVE_DATA = "TutorialsProgressionSaveData";
    public const string UNIQUE_SEASONS_SAVE_DATA = "UniqueSeasonsSaveData";
    public const string CAREER_SAVE_DATA = "CareerSaveData";
    public const string PLAYER_AVATAR_SAVE_DATA = "PlayerAvatarSaveData";
    public const string CELEBRITIES_MOMENTS_SAVE_DATA = "CelebritiesMomentsSaveData";
}
