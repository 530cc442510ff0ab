/// <summary>Keeps the user's own athlete, and offers the looks to choose it from on the first run.</summary>
public sealed class PlayerAvatarService(PlayerAvatarSaveDataProvider saveDataProvider, PlayerAvatarVariantsContainer variants)
{
    public const int VariantCount = 5;

    private List<string> _lastRequestedVariants = [];

    public void Initialize() => saveDataProvider.Initialize();

    public bool NeedAvatarSelection() => saveDataProvider.NeedAvatarSelection();

    public void SavePlayerAvatarID(CharacterSettingsData settingsData, CountryType countryType) =>
        saveDataProvider.SavePlayerAvatarID(settingsData, countryType);

    /// <summary>Null before the first choice.</summary>
    public CharacterSettingsData? RequestCharacterSettingsData() => saveDataProvider.GetCharacterSettingsData();

    /// <summary>Player ids in random order, repeating as few of the last offer as possible.</summary>
    public List<string> RequestAvatarSelectionVariants()
    {
        var ids = variants.PlayerAvatarVariantsCharactersIDs.Distinct().ToList().Shuffle();
        _lastRequestedVariants = [.. ids.OrderBy(_lastRequestedVariants.Contains).Take(VariantCount)];
        return [.. _lastRequestedVariants];
    }
}

/// <summary>The players whose looks may be offered to a new user.</summary>
public sealed record PlayerAvatarVariantsContainer(IReadOnlyList<string> PlayerAvatarVariantsCharactersIDs)
{
    public const string File = "characters/avatar-offers.json";

    public static PlayerAvatarVariantsContainer Load(ContentFolder content) => content.Read<PlayerAvatarVariantsContainer>(File);
}
