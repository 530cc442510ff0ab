namespace Zorvane.Modules.SaveLoadSystem.Data;

/// <summary>The player's sound, music and vibration settings. The audio service brings the volumes into 0 to 1.</summary>
[Serializable]
public sealed class SettingsSaveData : RootSaveData
{
    public float SoundVolume = 1;
    public float MusicVolume = 1;
    public bool VibrationEnabled = true;
}
