/// <summary>
/// Shows the pop-ups of a match, one at a time. Play goes on behind the settings and the energy offer, so a rewind offer or
/// a win can fall due while one is open: it is held until that one closes. Any other request is dropped.
/// </summary>
public sealed class GameScenePopUpsService(
    GameUIService gameUIService, UniversalPopUpFactory popUpFactory, UniversalRouteFactory routeFactory) : GeneralGameScenePopUpsService
{
    private const int LastLevelInSeason = 9;

    /// <summary>
    /// What is open, in order of opening, so the last entry is the newest. A route is paired with
    /// its pop-up because both must be given back together.
    /// </summary>
    private readonly List<(PopUp PopUp, IBasicPopUpRoute Route)> _active = [];
    /// <summary>
    /// Room for one request only, and a later one replaces it: if a rewind and then a win fall due
    /// behind the settings, the win is what opens.
    /// </summary>
    private Action? _heldRequest;

    private bool IsPopUpProcessing => _active.Count > 0;

    public override void Initialize() => ReleaseAllPopUpsAndRoutes();

    public override void Restart() => ReleaseAllPopUpsAndRoutes();

    /// <summary>Leaves what is open on the screen, for the scene change to release behind its curtain.</summary>
    public override void Release() => _heldRequest = null;

    public override void LaunchPopUGameSettings(int levelNumber, IReadOnlyList<IGameGoalProcessor> gameGoalsProcessors)
    {
        // The order of the tests matters. Create adds to _active and builds a pop-up, so it must
        // not run when the request is to be dropped.
        if (IsPopUpProcessing || Create<GameSceneSettingsPopUpRoute, GameSceneSettingsPopUp>() is not { } route)
            return;

        route.SetData(levelNumber, gameGoalsProcessors);
        // Quitting only raises the leave event. The pop-up stays in _active until everything is
        // released.
        route.OnQuitClosed.Add(OnGameLeaveTriggeredFromSettings.Raise);
        // The settings never raise the currency bar, so there is none to return.
        route.OnPopUpClosed.Add(() => HandlePopUpClose(route, needTopPanel: false));
        route.StartRoute();
        OnPopUpOpened.Raise();
    }

    /// <summary>
    /// The route is created inside the delegate, so a held offer takes up no pop-up until its turn
    /// comes.
    /// </summary>
    public override void LaunchPopUpRewind() => WhenFree(() =>
    {
        if (Create<GamePlayRewindPopUpRoute, GamePlayRewindPopUp>() is not { } route)
            return;

        ConnectOffer(route);
        route.CallbackResult.Add(OnRewindPopUpResultTriggered.Raise);
        route.StartRoute();
        OpenedWithCurrencyBar();
    });

    public override void LaunchPopUpNotEnoughEnergy()
    {
        if (IsPopUpProcessing || Create<NotEnoughEnergyPopUpRoute, NotEnoughEnergyPopUp>() is not { } route)
            return;

        ConnectOffer(route);
        route.StartRoute();
        OpenedWithCurrencyBar();
    }

    public override void LaunchPopUpLevelWin(
        bool isFirstProgressionOfThisLevel,
        SeasonLevelData seasonLevelData,
        GameplayProgressionServiceType type,
        IReadOnlyList<IGameGoalProcessor> gameGoalsProcessors,
        ProgressionMessageData? messageData) => WhenFree(() =>
    {
        if (Create<LevelWinPopUpRoute, LevelWinPopUp>() is not { } route)
            return;

        // True for a first completion at index 9 or above. Index 8, or a level won before, gives
        // false.
        var giveEnergyBonus = isFirstProgressionOfThisLevel && seasonLevelData.LevelIndexInSeason >= LastLevelInSeason;
        if (giveEnergyBonus)
            CustomLogger.LogMessage(LogMessageType.Log, "ADD ENERGY IN THIS POPUP");

        route.SetData(giveEnergyBonus, type, gameGoalsProcessors, messageData);
        // The win is not connected to HandlePopUpClose, so it stays in _active and keeps other
        // requests out until Initialize or Restart.
        route.PopUpFinish.Add(OnGameLeaveTriggeredFromlevelWin.Raise);
        route.StartRoute();
        OpenedWithCurrencyBar();
    });

    /// <summary>Opens on top of the win screen.</summary>
    public override void LaunchSeasonStatisticsPopUp(int seasonIndex, GameplayProgressionServiceType type)
    {
        // There is no test for an open pop-up, because the win screen below is still in _active.
        // The higher order puts this one over it.
        if (Create<SeasonStatisticsPopUpRoute, SeasonStatisticsPopUp>(CanvasOrder.AbovePopUp) is not { } route)
            return;

        route.SetData(seasonIndex, type);
        route.OnPopUpFinish.Add(OnGameLeaveTriggeredFromlevelSeasonStatistics.Raise);
        route.StartRoute();
        // The win screen had the currency bar lifted to AbovePopUp, the order this pop-up now
        // uses, so the bar goes back first.
        gameUIService.ReturnCurrencyWidgets();
        OnPopUpOpened.Raise();
    }

    /// <summary>
    /// Runs the request now or keeps it for HandlePopUpClose. The delegate must build its own
    /// pop-up, since it may run much later.
    /// </summary>
    private void WhenFree(Action open)
    {
        if (IsPopUpProcessing)
            _heldRequest = open;
        else
            open();
    }

    private TRoute? Create<TRoute, TPopUp>(int sortingOrder = CanvasOrder.PopUp) where TRoute : BasicPopUpRoute<TPopUp> where TPopUp : PopUp
    {
        // Without a pop-up no route is made and nothing is recorded, so the callers can simply
        // return on null.
        if (popUpFactory.CreatePopUp<TPopUp>() is not { } popUp)
            return null;

        var route = routeFactory.CreatePopUpRoute<TRoute, TPopUp>();
        // Recorded before the route is set up, so that from here on a release of everything
        // includes it.
        _active.Add((popUp, route));
        route.SetPopUp(popUp, sortingOrder);
        return route;
    }

    private void ConnectOffer<TPopUp>(OfferRoute<TPopUp> route) where TPopUp : PopUp
    {
        // Closing returns the currency bar, which each caller lifts through OpenedWithCurrencyBar
        // once the route has started.
        route.OnPopUpClosed.Add(() => HandlePopUpClose(route, needTopPanel: true));
        route.OnNotEnoughCurrency.Add(gameUIService.AnimateNotEnoughResources);
    }

    private void OpenedWithCurrencyBar()
    {
        gameUIService.RequestCurrencyWidgetsToOrder(CanvasOrder.AbovePopUp);
        OnPopUpOpened.Raise();
    }

    private void HandlePopUpClose(IBasicPopUpRoute route, bool needTopPanel)
    {
        if (needTopPanel)
            gameUIService.ReturnCurrencyWidgets();
        // Given back before the event is raised, so a listener finds the service free and may open
        // another pop-up at once.
        GiveBack(_active.Find(showing => showing.Route == route));
        OnPopUpClosed.Raise();

        if (_heldRequest is not { } held)
            return;

        // Emptied before the request is passed on, as WhenFree may need to store it again.
        _heldRequest = null;
        // Goes through WhenFree instead of running directly, because a listener of OnPopUpClosed
        // may just have opened something. The request then waits for that one.
        WhenFree(held);
    }

    private void ReleaseAllPopUpsAndRoutes()
    {
        // Dropped first, so nothing left from the earlier play can open afterwards.
        _heldRequest = null;
        // Newest first, so the statistics go before the win screen beneath them. GiveBack removes
        // the entry, which is what ends the loop, and no closed event is raised.
        while (IsPopUpProcessing)
            GiveBack(_active[^1]);
    }

    // A route serves one showing and raises nothing once it is released, so its listeners can go with it.
    private void GiveBack((PopUp PopUp, IBasicPopUpRoute Route) showing)
    {
        // Leaves the list before the factories take the two back, so _active never holds a pop-up
        // that was already released.
        _active.Remove(showing);
        popUpFactory.ReleasePopUp(showing.PopUp);
        routeFactory.ReleaseRoute(showing.Route);
    }
}
