/// <summary>
/// Accepts the match's calls for layouts, score, messages and currency widgets without drawing
/// anything: the method bodies are empty and keep none of their arguments. The two events are
/// created with the service, so subscribing works before Initialize, and neither Release nor
/// ForceReset drops a subscriber. The service itself raises neither event.
/// </summary>
public enum CheerUpMessageType { None, TryAgain, Compliment }

public sealed class GameUIService
{
    public GameEvent OnGameSettingsClicked { get; } = new();
    public GameEvent<BasicCurrenctWidget> OnCurrencyWidgetClicked { get; } = new();
    public void Initialize() { }
    public void Restart() { }
    public void Release() { }
    public void ForceReset() { }
    public void ShowLayoutGameplay() { }
    public void ShowLayoutLevelWin() { }
    public void SetSportClubsData(GameLevelSportClubsData clubs) { }
    public void SetStartScoreData(GameScorePair score) { }
    public void UpdateGameScoreVisuals(GameScorePair score) { }
    public void LaunchFinalMessage() { }
    public void AppendCheerUpMessage() { }
    public void TryToShowCheerUpMessage() { }
    public void AnimateCheerUpMessage(CheerUpMessageType type) { }
    public void TryToLaunchGameActInfo(GameActInfoData info, GameLevelSportClubsData clubs) { }
    public void AnimateScorePointsIncomeDisplay(SportPlayerTeamType team, int points) { }
    public void RequestCurrencyWidgetsToOrder(int order) { }
    public void ReturnCurrencyWidgets() { }
    public void AnimateNotEnoughResources(CurrencyAmount amount) { }
}
