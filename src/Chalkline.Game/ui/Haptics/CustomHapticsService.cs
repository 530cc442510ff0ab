/*
 * Joins the stored vibration setting to the haptic service. Initialize copies the setting into the
 * field and the service, and must run before the stored value counts. Pulses go straight on,
 * because the service itself checks the switch.
 */
using Zorvane.Modules.Core.Haptic;

/// <summary>The game's vibration, with the player's switch kept in the settings record.</summary>
public sealed class CustomHapticsService(IHapticService hapticsService, ISaveLoadSystem saveLoadSystem)
{
    private bool _isHapticsWorking;

    private SettingsSaveData Settings => saveLoadSystem.GetData<SettingsSaveData>(SaveDataIds.SETTINGS)!;

    public void Initialize() => SetHapticsStatus(Settings.VibrationEnabled);

    /// <summary>Switches without saving.</summary>
    public void SetHapticsStatus(bool status)
    {
        _isHapticsWorking = status;
        hapticsService.Enable(status);
    }

    public void UpdateHapticsStatus(bool status)
    {
        SetHapticsStatus(status);
        // Comes after the switch, because saving writes the field and not the argument.
        SaveHapticsData();
    }

    public void SaveHapticsData()
    {
        Settings.VibrationEnabled = _isHapticsWorking;
        saveLoadSystem.Save<SettingsSaveData>(SaveDataIds.SETTINGS);
    }

    public bool IsHapticsWorking() => _isHapticsWorking;

    public void Light() => hapticsService.Light();

    public void Medium() => hapticsService.Medium();

    public void Heavy() => hapticsService.Heavy();

    public void TapUI() => hapticsService.TapUI();
}
