/*
 * Connects heads-up buttons to what a click does: show a screen, open the settings or restart the
 * level. Nothing is wired until Initialize runs, and each call adds a listener, so it should run
 * once per button.
 */
using Zorvane.UI.SettingsUI;
using Zorvane.Modules.Levels;

namespace Zorvane.UI;

/// <summary>A button of the heads-up display.</summary>
public abstract class BaseButton : Component
{
    public virtual void Initialize() { }
}

public sealed class OpenButton : BaseButton
{
    public required BasicButton Button { private get; init; }
    public required BaseUI Ui { private get; init; }

    /// <summary>
    /// BaseUI.Show acts only on a hidden screen, so clicks during a fade do nothing.
    /// </summary>
    public override void Initialize() => Button.AddListener(() => Ui.Show());
}

public sealed class SettingsButton(ISettingsUiService settingsUi) : BaseButton
{
    public required BasicButton Button { private get; init; }

    public override void Initialize() => Button.AddListener(OpenSettings);

    public void OpenSettings() => settingsUi.Show();
}

public sealed class RestartButton(ILevelsService levelsService) : BaseButton
{
    public required BasicButton Button { private get; init; }

    public override void Initialize() => Button.AddListener(levelsService.Restart);
}
