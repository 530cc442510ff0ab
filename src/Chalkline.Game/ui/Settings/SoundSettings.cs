/*
 * Shows the sound volume that the audio service reports, and hands each change to that service and
 * to the saved settings.
 */
namespace Zorvane.UI.SettingsUI;

/// <summary>The row for the volume of sounds.</summary>
public sealed class SoundSettings(
    SettingUI settingUI, AudioService audioManager, ISaveLoadSystem saveLoadSystem) : SettingRow(settingUI)
{
    protected override float CurrentValue => audioManager.GetPercentageOfVolume_Sound();

    protected override void OnChangeValue(float value)
    {
        audioManager.UpdatePercentsSound(value);
        // Must come before Save, which is given the id and not the value.
        saveLoadSystem.Require<SettingsSaveData>(SaveDataIds.SETTINGS).SoundVolume = value;
        saveLoadSystem.Save<SettingsSaveData>(SaveDataIds.SETTINGS);
    }
}
