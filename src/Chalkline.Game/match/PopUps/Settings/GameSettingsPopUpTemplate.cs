/*
 * Assembles the element tree of the match settings and attaches a GameSceneSettingsPopUp that
 * holds the parts it must fill or listen to. The level number and the goals table leave here
 * empty, and the pop-up's Initialize gives them their content before each showing.
 */
using Zorvane.UI.SettingsUI;

/// <summary>Builds the settings of a match: the level and its goals, the three settings, and quit.</summary>
public static class GameSettingsPopUpTemplate
{
    private const float LevelLineHeight = 72f;

    public static GameSceneSettingsPopUp Build(ButtonMaker buttons, SettingRowsTemplate settings)
    {
        var number = new Label("", TextStyles.Subheading) { Color = Palette.Gold, Align = Anchor.Left, Place = Half(Anchor.Right, x: 56f) };
        var word = new Label("LEVEL", TextStyles.Subheading) { Align = Anchor.Right, Place = Half(Anchor.Left, x: Gap.Large) };
        var level = new Element { Place = Place.Across(Anchor.Center, LevelLineHeight), Children = [word, number] };
        var goals = GoalsTableTemplate.Build();
        // The same array supplies the elements of the body and the rows that the pop-up
        // initializes and releases.
        SettingRow[] rows = [settings.BuildMusic(), settings.BuildSound(), settings.BuildVibration()];
        var quit = new TextButton(buttons, "QUIT", Tone.Danger, Icons.Home) { Place = Place.Centered(440f, 144f) };

        var frame = new PopUpFrame("SETTINGS", buttons)
        {
            Body = [level, goals.Element, new Divider(), .. rows.Select(row => row.Element), quit],
        };
        return frame.Attach(new GameSceneSettingsPopUp(frame, number, goals, rows, [InterractibleRect.AttachTo(level)], quit.Button));
    }

    /// <summary>
    /// One side of the level line. The word is aligned right in the left half and the number left
    /// in the right half, so they meet near the middle however many digits there are.
    /// </summary>
    private static Place Half(Vector2 side, float x) => Place.At(side, 408f, LevelLineHeight, x);
}
