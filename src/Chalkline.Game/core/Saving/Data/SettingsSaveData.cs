namespace Zorvane.Modules.SaveLoadSystem.Data;

/// <summary>The player's sound, music and vibration settings. Volumes run from 0 to 1.</summary>
[Serializable]
public sealed class SettingsSaveData : RootSaveData
{
    public float SoundVolume = 1;
    public float MusicVolume = 1;
    public bool VibrationEnabled = true;

    public override bool IsUsable() => SoundVolume is >= 0 and <= 1 && MusicVolume is >= 0 and <= 1;
}
