/// <summary>Shows the settings of a match until they are closed or the level is quit.</summary>
public sealed class GameSceneSettingsPopUpRoute : BasicPopUpRoute<GameSceneSettingsPopUp>
{
    private int _levelNumber;
    private IReadOnlyList<IGameGoalProcessor> _gameGoalsProcessors = [];

    /// <summary>The pop-up has finished hiding.</summary>
    public GameEvent OnPopUpClosed { get; } = new();

    /// <summary>Quit was pressed. The pop-up stays up until the scene changes.</summary>
    public GameEvent OnQuitClosed { get; } = new();

    public void SetData(int levelNumber, IReadOnlyList<IGameGoalProcessor> gameGoalsProcessors) =>
        (_levelNumber, _gameGoalsProcessors) = (levelNumber, gameGoalsProcessors);

    public void StartRoute()
    {
        PopUp.Initialize(_levelNumber, _gameGoalsProcessors);
        PopUp.OnCloseClick.Add(DetectCloseClick);
        PopUp.OnReturnHomeClick.Add(OnQuitClosed.Raise);
        PopUp.AnimatePopUpShow().Forget();
    }

    protected override void ReleaseRouteSignals()
    {
        PopUp.OnCloseClick.Remove(DetectCloseClick);
        PopUp.OnReturnHomeClick.Remove(OnQuitClosed.Raise);
    }

    private void DetectCloseClick() => LaunchPopUpHide().Forget();

    private async Task LaunchPopUpHide()
    {
        await PopUp.AnimatePopUpHide();
        OnPopUpClosed.Raise();
    }
}
