/// <summary>Reads and writes the avatar's save record.</summary>
public sealed class PlayerAvatarSaveDataProvider(ISaveLoadSystem saveLoadSystem)
{
    private const string Id = SaveDataIds.PLAYER_AVATAR_SAVE_DATA;

    /// <summary>
    /// Holds the record from the last Load. Before that it is a fresh record whose country is 0, so
    /// NeedAvatarSelection returns true.
    /// </summary>
    private PlayerAvatarSaveData _saveData = new();

    public void Initialize() => Load();

    public void Load() => _saveData = saveLoadSystem.Require<PlayerAvatarSaveData>(Id);

    public void Save()
    {
        // Save is given only an id, so the chosen values are first copied into the record the save
        // system returns for that id.
        var live = saveLoadSystem.Require<PlayerAvatarSaveData>(Id);
        (live.SettingsData, live.CountryType) = (_saveData.SettingsData, _saveData.CountryType);
        saveLoadSystem.Save<PlayerAvatarSaveData>(Id);
    }

    public bool NeedAvatarSelection() => _saveData.CountryType == (int)CountryType.None;

    /// <summary>
    /// Copies the settings record, so the save does not share the caller's instance.
    /// </summary>
    public void SavePlayerAvatarID(CharacterSettingsData settingsData, CountryType countryType)
    {
        (_saveData.SettingsData, _saveData.CountryType) = (settingsData with { }, (int)countryType);
        Save();
    }

    public CharacterSettingsData? GetCharacterSettingsData() => _saveData.SettingsData;
}
