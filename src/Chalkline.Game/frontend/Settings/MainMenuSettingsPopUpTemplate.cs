/*
 * Creates the rows and the rate button, frames them in display order and attaches the pop-up that
 * drives them.
 */
using Zorvane.UI.SettingsUI;

/// <summary>Builds the main menu's settings: the three settings, and rating the game.</summary>
public static class MainMenuSettingsPopUpTemplate
{
    public static MainMenuSettingsPopUp Build(ButtonMaker buttons, SettingRowsTemplate settings)
    {
        var (music, sound, vibration) = (settings.BuildMusic(), settings.BuildSound(), settings.BuildVibration());
        var rate = new TextButton(buttons, "RATE US", Tone.Main, Icons.Star) { Name = "Rate" };
        var frame = new PopUpFrame("SETTINGS", buttons)
        {
            Body = [music.Element, sound.Element, vibration.Element, new Divider(), rate],
        };
        var popUp = frame.Attach(new MainMenuSettingsPopUp(frame, music, sound, vibration, []));
        // Rate is connected here because the pop-up's constructor takes no rate button; its event
        // exists only once the pop-up does.
        rate.Button.AddListener(popUp.OnRateUsClick.Raise);
        return popUp;
    }
}
