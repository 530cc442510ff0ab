/// <summary>The user's own athlete. Without a country it counts as not chosen yet.</summary>
[Serializable]
public sealed class PlayerAvatarSaveData : RootSaveData
{
    /// <summary>A <see cref="global::CountryType"/> value.</summary>
    public int CountryType;

    public CharacterSettingsData? SettingsData;

    public override bool IsUsable() => CountryType == 0 || (SettingsData is not null && Enum.IsDefined((CountryType)CountryType));
}
