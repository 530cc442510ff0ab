namespace Zorvane.Modules.SaveLoadSystem.Data;

/// <summary>The player's sound, music and vibration settings. A volume runs from 0 to 1.</summary>
[Serializable]
public sealed class SettingsSaveData : RootSaveData
{
    private const float DefaultVolume = 1;

    public float SoundVolume = DefaultVolume;
    public float MusicVolume = DefaultVolume;
    public bool VibrationEnabled = true;

    /// <summary>A volume that no slider could give is not the player's choice, so it takes its default.</summary>
    public override void Mend()
    {
        SoundVolume = SoundVolume is >= 0 and <= 1 ? SoundVolume : DefaultVolume;
        MusicVolume = MusicVolume is >= 0 and <= 1 ? MusicVolume : DefaultVolume;
    }
}
