/// <summary>The in-game interface. It switches the layout, and keeps track of the messages that are owed or already shown.</summary>
public sealed class GameUI : Component
{
    /// <summary>
    /// These survive a change of layout, which restarts the messages but not the flags. The two
    /// "once" flags are cleared only by ForceReset, while the cheer-up flag is also cleared when
    /// its message is shown.
    /// </summary>
    private bool _isIntroShownOnce;
    private bool _needCheerUpMessage;
    private bool _isSpecialMomentInfoShownOnce;

    public required GameplayWidget GameplayWidget { get; init; }

    public required GameCurrenciesPanel GameCurrenciesPanelPanel { get; init; }

    public required CheerUpMessageWidget CheerUpMessage { get; init; }

    public required FinalAttackMessage FinalAttackMessage { get; init; }

    public required ScoreIncomeInfoWidget ScoreIncomeInfoWidget { get; init; }

    public required ThrowHingMessageWidget ThrowHingMessageWidget { get; init; }

    public required GameActInfoDataDisplayWidget GameActInfoDataDisplayWidget { get; init; }

    public required CutsceneClubsIntroPanel CutscenesClubsIntroPanel { get; init; }

    public GameEvent OnGameSettingsClicked { get; } = new();

    public GameEvent<BasicCurrenctWidget> OnCurrencyWidgetClicked { get; } = new();

    /// <summary>
    /// Built at the first read and then kept, which has to come after the widgets are set.
    /// Initialize, the restarts and the template that puts the messages on the canvas all go
    /// through this list, so a message left out would be missing from all three. Its order is also
    /// the drawing order, with the clubs' intro on top.
    /// </summary>
    public MessageWidget[] Messages => field ??=
    [
        CheerUpMessage, FinalAttackMessage, ScoreIncomeInfoWidget, ThrowHingMessageWidget, GameActInfoDataDisplayWidget,
        CutscenesClubsIntroPanel,
    ];

    /// <summary>
    /// Readies the widgets, then passes their clicks on through this class's own events, so
    /// listeners need not know the widgets. Pair it with Release.
    /// </summary>
    public void Initialize()
    {
        Array.ForEach(Messages, message => message.Initialize());
        GameplayWidget.Initialize();
        GameCurrenciesPanelPanel.Initialize();
        GameplayWidget.OnGameSettingsClicked.Add(OnGameSettingsClicked.Raise);
        GameCurrenciesPanelPanel.OnCurrencyWidgetClicked.Add(OnCurrencyWidgetClicked.Raise);
    }

    public void Release()
    {
        GameplayWidget.Release();
        GameCurrenciesPanelPanel.Release();
        // Naming the method again makes a new delegate, but one equal to the delegate added in
        // Initialize, as target and method are the same. A lambda written out in both places would
        // not match.
        GameplayWidget.OnGameSettingsClicked.Remove(OnGameSettingsClicked.Raise);
        GameCurrenciesPanelPanel.OnCurrencyWidgetClicked.Remove(OnCurrencyWidgetClicked.Raise);
    }

    /// <summary>
    /// Unlike a change of layout, this also forgets what was shown or owed, so the intro and a
    /// moment can appear again.
    /// </summary>
    public void ForceReset()
    {
        RestartMessages();
        (_isIntroShownOnce, _needCheerUpMessage, _isSpecialMomentInfoShownOnce) = (false, false, false);
    }

    public void ShowLayoutGameplay() => ShowLayout(gameplayPanel: true, currencyBar: true);

    public void ShowLayoutCutscene() => ShowLayout(gameplayPanel: false, currencyBar: false);

    /// <summary>The currency bar stays, for the reward to fly into.</summary>
    public void ShowLayoutLevelWin() => ShowLayout(gameplayPanel: false, currencyBar: true);

    /// <summary>
    /// Has to come before TryToShowIntroPanel: the intro stays hidden until it has valid clubs, and
    /// the attempt is used up all the same.
    /// </summary>
    public void SetSportClubsData(GameLevelSportClubsData clubs)
    {
        GameplayWidget.ScoreBoard.SetVisuals(clubs);
        ScoreIncomeInfoWidget.SetVisuals(clubs);
        CutscenesClubsIntroPanel.SetVisuals(clubs);
    }

    public void SetStartScoreData(GameScorePair score) => GameplayWidget.ScoreBoard.SetSpecificScoreData(score);

    public void UpdateGameScoreVisuals(GameScorePair score) => GameplayWidget.ScoreBoard.UpdateGameScoreVisuals(score);

    public void LaunchFinalMessage() => FinalAttackMessage.LaunchMessageShow();

    public void AppendCheerUpMessage() => _needCheerUpMessage = true;

    public void TryToShowCheerUpMessage()
    {
        if (!_needCheerUpMessage)
            return;

        // The debt is cleared as it is paid, so one request gives at most one message, however
        // many times it was appended.
        _needCheerUpMessage = false;
        AnimateCheerUpMessage(CheerUpMessageType.TryAgain);
    }

    public void AnimateCheerUpMessage(CheerUpMessageType type, Func<Rect?>? keepClearOf = null) =>
        CheerUpMessage.AnimateCheerUpMessage(type, keepClearOf);

    public void TryToLaunchGameActInfo(GameActInfoData info, GameLevelSportClubsData? clubs)
    {
        // An act with nothing to show leaves the flag alone, so a later act can still present its
        // moment. Once past this check the chance is spent, even if the card then declines for
        // want of clubs.
        if (_isSpecialMomentInfoShownOnce || !info.IsNeedToShow())
            return;

        _isSpecialMomentInfoShownOnce = true;
        GameActInfoDataDisplayWidget.LaunchGameActInfoDisplay(info, clubs);
    }

    public void AnimateScorePointsIncomeDisplay(SportPlayerTeamType team, int points) =>
        ScoreIncomeInfoWidget.AnimateScorePointsIncomeDisplay(team, points);

    public void TryToShowThrowHintMessage(string text) => ThrowHingMessageWidget.LaunchMessageShow(text);

    public void TryToHideThrowHintMessage() => ThrowHingMessageWidget.LaunchMessageHide();

    public void TryToShowIntroPanel()
    {
        if (_isIntroShownOnce)
            return;

        // Set before the launch, and whether or not the panel has clubs to show.
        _isIntroShownOnce = true;
        CutscenesClubsIntroPanel.LaunchDisplayAnimation();
    }

    public void RequestCurrencyWidgetsToOrder(int order) => GameCurrenciesPanelPanel.RequestCurrencyWidgetsToOrder(order);

    public void ReturnCurrencyWidgets() => GameCurrenciesPanelPanel.ReturnCurrencyWidgets();

    public void AnimateNotEnoughResources(CurrencyAmount price) => GameCurrenciesPanelPanel.AnimateNotEnoughResources(price);

    private void ShowLayout(bool gameplayPanel, bool currencyBar)
    {
        // Each change of layout cuts off the messages on screen, so a message meant for the new
        // layout must be launched after it.
        RestartMessages();
        GameplayWidget.Node.Active = gameplayPanel;
        GameCurrenciesPanelPanel.UpdatePanelActiveStatus(currencyBar);
    }

    private void RestartMessages() => Array.ForEach(Messages, message => message.RestartWidget());
}
