/// <summary>The in-game interface, as the rest of the game sees it.</summary>
public sealed class GameUIService(GameUI gameUI)
{
    public GameEvent OnGameSettingsClicked { get; } = new();

    public GameEvent<BasicCurrenctWidget> OnCurrencyWidgetClicked { get; } = new();

    public void Initialize()
    {
        gameUI.Initialize();
        gameUI.OnGameSettingsClicked.Add(OnGameSettingsClicked.Raise);
        gameUI.OnCurrencyWidgetClicked.Add(OnCurrencyWidgetClicked.Raise);
    }

    /// <summary>Does nothing: it is the layout shown at the act's launch that clears the screen.</summary>
    public void Restart() { }

    public void Release()
    {
        gameUI.Release();
        gameUI.OnGameSettingsClicked.Remove(OnGameSettingsClicked.Raise);
        gameUI.OnCurrencyWidgetClicked.Remove(OnCurrencyWidgetClicked.Raise);
    }

    public void ForceReset() => gameUI.ForceReset();

    public void ShowLayoutGameplay() => gameUI.ShowLayoutGameplay();

    public void ShowLayoutCutscene() => gameUI.ShowLayoutCutscene();

    public void ShowLayoutLevelWin() => gameUI.ShowLayoutLevelWin();

    public void SetSportClubsData(GameLevelSportClubsData clubs) => gameUI.SetSportClubsData(clubs);

    public void SetStartScoreData(GameScorePair score) => gameUI.SetStartScoreData(score);

    public void UpdateGameScoreVisuals(GameScorePair score) => gameUI.UpdateGameScoreVisuals(score);

    public void LaunchFinalMessage() => gameUI.LaunchFinalMessage();

    /// <summary>Asks for a word of comfort at the next <see cref="TryToShowCheerUpMessage"/>.</summary>
    public void AppendCheerUpMessage() => gameUI.AppendCheerUpMessage();

    public void TryToShowCheerUpMessage() => gameUI.TryToShowCheerUpMessage();

    /// <param name="keepClearOf">Where a label that shows at the same time stands on the screen, which the message keeps out of.</param>
    public void AnimateCheerUpMessage(CheerUpMessageType type, Func<Rect?>? keepClearOf = null) => gameUI.AnimateCheerUpMessage(type, keepClearOf);

    /// <summary>Presents the act's moment, if it has one and none was presented in this level yet.</summary>
    public void TryToLaunchGameActInfo(GameActInfoData info, GameLevelSportClubsData? clubs) =>
        gameUI.TryToLaunchGameActInfo(info, clubs);

    public void AnimateScorePointsIncomeDisplay(SportPlayerTeamType team, int points) =>
        gameUI.AnimateScorePointsIncomeDisplay(team, points);

    public void TryToShowThrowHintMessage(string text) => gameUI.TryToShowThrowHintMessage(text);

    public void TryToHideThrowHintMessage() => gameUI.TryToHideThrowHintMessage();

    /// <summary>Presents the two clubs, once in a level.</summary>
    public void TryToShowTeamsIntroWidget() => gameUI.TryToShowIntroPanel();

    public void RequestCurrencyWidgetsToOrder(int order) => gameUI.RequestCurrencyWidgetsToOrder(order);

    public void ReturnCurrencyWidgets() => gameUI.ReturnCurrencyWidgets();

    public void AnimateNotEnoughResources(CurrencyAmount price) => gameUI.AnimateNotEnoughResources(price);
}
