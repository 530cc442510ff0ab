/*
 * Turns a click on the lose screen's background into hiding the screen and then restarting the
 * level; Init wires that click.
 */
using Zorvane.Modules.Levels;

namespace NewUI;

public sealed class LoseUI(ScreensService screens, ILevelsService levelsService) : ScreenUI(screens)
{
    public required BasicButton BackgroundButton { private get; init; }

    public override void Init()
    {
        base.Init();
        BackgroundButton.AddListener(() =>
        {
            Log.Info("Lose closed");
            Hide();
            levelsService.Restart();
        });
    }
}
