/*
 * Fills, animates and wires the settings panel of a match, and leaves the response to a press to
 * the listeners of its two events. Initialize runs at each opening: it loads the rows, goals and
 * level number, lifts the block on the buttons, starts the staggered growth and connects the
 * signals. Close and quit share one gate that lets a single press through per opening.
 * ReleasePopUpSignals takes the connections down again.
 */
using Zorvane.UI.SettingsUI;

/// <summary>The settings of a match, with the level's number and goals and the way out of it. Play goes on behind it.</summary>
public sealed class GameSceneSettingsPopUp(
    PopUpLayer layer,
    Label levelLabel,
    GameGoalsTableWidget goalsTableWidget,
    IReadOnlyList<SettingRow> settingRows,
    IReadOnlyList<InterractibleRect> interractionRects,
    BasicButton? quitButton) : PopUp(layer)
{
    public const float SHOW_ANIMATION_DURATION = 0.2f;

    /// <summary>
    /// Set by the first press of close or quit and cleared only by Initialize, so the two exclude
    /// each other.
    /// </summary>
    private bool _isBlocked;

    public GameEvent OnCloseClick { get; } = new();

    public GameEvent OnReturnHomeClick { get; } = new();

    public void Initialize(int levelNumber, IReadOnlyList<IGameGoalProcessor> gameGoalsProcessors)
    {
        foreach (var row in settingRows)
            row.Initialize();
        goalsTableWidget.Initialize(gameGoalsProcessors, fillStarsInstant: true);
        levelLabel.Text = $"{levelNumber}";
        _isBlocked = false;
        LaunchShowAnimation();
        ConnectSignals();
    }

    public override void ReleasePopUpSignals() => RemoveSignals();

    private static void GrowIn(Component? part, float delay)
    {
        // Collapsed at once, not after the delay, so that the part stays out of sight until its
        // turn. A missing button is skipped.
        part?.Node.Collapse();
        part?.Node.ScaleTo(1f, SHOW_ANIMATION_DURATION).Eased(Ease.OutBack).After(delay);
    }

    private void LaunchShowAnimation()
    {
        GrowIn(CloseButton, delay: 0.1f);
        GrowIn(goalsTableWidget, delay: 0.1f);
        foreach (var row in settingRows)
            GrowIn(row, delay: 0.2f);
        GrowIn(quitButton, delay: 0.3f);
    }

    private void ConnectSignals()
    {
        goalsTableWidget.ConnectSignals();
        foreach (var rect in interractionRects)
            rect.Initialize();
        // These lambdas are kept nowhere and cannot be removed one by one, which is why
        // RemoveSignals clears all listeners.
        CloseButton?.AddListener(() => TryToLaunchButtonSignal(OnCloseClick));
        quitButton?.AddListener(() => TryToLaunchButtonSignal(OnReturnHomeClick));
    }

    private void RemoveSignals()
    {
        goalsTableWidget.RemoveSignals();
        foreach (var rect in interractionRects)
            rect.Release();
        CloseButton?.RemoveAllListeners();
        quitButton?.RemoveAllListeners();
        // Pairs with the rows' Initialize call in Initialize, not with ConnectSignals.
        foreach (var row in settingRows)
            row.Release();
    }

    private void TryToLaunchButtonSignal(GameEvent signal)
    {
        if (_isBlocked)
            return;

        // Blocks before raising, so a press that arrives while listeners run is ignored.
        _isBlocked = true;
        signal.Raise();
    }
}
