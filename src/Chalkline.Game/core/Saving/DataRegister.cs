namespace Zorvane.Modules.SaveLoadSystem;

/// <summary>Everything the game stores, in the order of <see cref="SaveDataIds"/>. A line here is all that a new record needs.</summary>
public sealed class DataRegister : BaseDataRegister
{
    public override Dictionary<string, RootSaveData> RegisterData() => new()
    {
        [SaveDataIds.SETTINGS] = new SettingsSaveData(),
        [SaveDataIds.ADAPTIVE_PERFORMANCE] = new AdaptivePerformanceSaveData(),
        [SaveDataIds.RESOURCES] = new ResourcesSaveData(),
        [SaveDataIds.LEVELS] = new LevelsSaveData(),
        [SaveDataIds.ENERGY] = new EnergySaveData(),
        [SaveDataIds.TUTORIALS_SAVE_DATA] = new TutorialsProgressionSaveData(),
        [SaveDataIds.UNIQUE_SEASONS_SAVE_DATA] = new UniqueSeasonsServiceSaveData(),
        [SaveDataIds.CAREER_SAVE_DATA] = new CareerSaveData(),
        [SaveDataIds.PLAYER_AVATAR_SAVE_DATA] = new PlayerAvatarSaveData(),
        [SaveDataIds.CELEBRITIES_MOMENTS_SAVE_DATA] = new CelebritiesMomentsSaveData(),
    };
}
