/*
 * Shows the music volume that the audio service reports, and hands each change to that service and
 * to the saved settings.
 */
namespace Zorvane.UI.SettingsUI;

/// <summary>The row for the volume of the music.</summary>
public sealed class MusicSettings(
    SettingUI settingUI, AudioService audioManager, ISaveLoadSystem saveLoadSystem) : SettingRow(settingUI)
{
    protected override float CurrentValue => audioManager.GetPercentageOfVolume_Music();

    protected override void OnChangeValue(float value)
    {
        audioManager.UpdatePercentsMusic(value);
        // Save is given only the id, so the value must be in the stored object first.
        saveLoadSystem.Require<SettingsSaveData>(SaveDataIds.SETTINGS).MusicVolume = value;
        saveLoadSystem.Save<SettingsSaveData>(SaveDataIds.SETTINGS);
    }
}
