/*
 * Builds a new ListRow for each setting, with a slider or a switch at its end. The SettingUI is
 * attached to that control and the setting to the row, so the setting's Element is the whole
 * ListRow. Nothing is bound until Initialize is called on the returned setting.
 */
namespace Zorvane.UI.SettingsUI;

/// <summary>Builds the rows that the settings pop-ups share. Put each row's <see cref="SettingRow.Element"/> in a pop-up's body.</summary>
public sealed class SettingRowsTemplate(ButtonMaker buttons, AudioService audio, CustomHapticsService haptics, ISaveLoadSystem saves)
{
    public SoundSettings BuildSound()
    {
        var control = new SliderControl();
        return new ListRow(Icons.Sound, "Sound", control)
            .Attach(new SoundSettings(control.Attach(new SettingUI(control.Slider)), audio, saves));
    }

    public MusicSettings BuildMusic()
    {
        var control = new SliderControl();
        return new ListRow(Icons.Music, "Music", control)
            .Attach(new MusicSettings(control.Attach(new SettingUI(control.Slider)), audio, saves));
    }

    public VibrationSetting BuildVibration()
    {
        var control = new ToggleControl(buttons);
        // Passed by name because the switch is the third optional control; the other two stay
        // null.
        var setting = control.Attach(new SettingUI(customToggle: control.Toggle));
        return new ListRow(Icons.Vibration, "Vibration", control).Attach(new VibrationSetting(setting, haptics));
    }
}
