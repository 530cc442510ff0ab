/*
 * Turns the haptics status into 1 or 0 for the switch, and counts any value above 0 as on.
 */
namespace Zorvane.UI.SettingsUI;

/// <summary>The row that switches vibration.</summary>
public sealed class VibrationSetting(SettingUI settingUI, CustomHapticsService hapticService) : SettingRow(settingUI)
{
    protected override float CurrentValue => hapticService.IsHapticsWorking() ? 1f : 0f;

    protected override void OnChangeValue(float value) => hapticService.UpdateHapticsStatus(value > 0f);
}
