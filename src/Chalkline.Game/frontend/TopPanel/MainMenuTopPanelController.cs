/// <summary>
/// Opens the top panel's pop-ups, the settings and the energy offer, one at a time. While one is open the map stands still
/// and the panel's buttons do nothing.
/// </summary>
public sealed class MainMenuTopPanelController(
    TopMenuPanel mainMenuTopPanel,
    UniversalPopUpFactory popUpFactory,
    UniversalRouteFactory universalRoutesFactory,
    MainMenuWorldCameraWidget cameraWidget) : IDisposable
{
    /// <summary>
    /// True from the opening of either pop-up until HandlePopUpClose, so the two share one lock.
    /// </summary>
    private bool _isPopUpProcessing;

    public async Task Initialize()
    {
        await Wait.Frames(2, mainMenuTopPanel.Lifetime);
        mainMenuTopPanel.Initialize();
        mainMenuTopPanel.OnCurrencyWidgetClicked.Add(DetectClickOnCurrencyWidget);
        mainMenuTopPanel.OnSettingsPopUpButtonClicked.Add(DetectClickOnSettingsButton);
    }

    public void DetectClickOnSettingsButton()
    {
        // The lock is tested before the factory is called, so a press while a pop-up is open
        // creates nothing. When the factory gives null, the lock stays free and the next press can
        // try again.
        if (_isPopUpProcessing || popUpFactory.CreatePopUp<MainMenuSettingsPopUp>() is not { } popUp)
            return;

        var route = universalRoutesFactory.CreatePopUpRoute<MainMenuSettingsPopUpRoute, MainMenuSettingsPopUp>();
        route.SetPopUp(popUp, CanvasOrder.PopUp);
        // The handler captures this pop-up and this route, so closing releases the same pair that
        // was opened.
        route.OnPopUpClosed.Add(() => HandlePopUpClose(popUp, route, needTopPanel: true));
        route.StartRoute();
        _isPopUpProcessing = true;
        cameraWidget.BlockUse();
    }

    /// <summary>Only the energy opens anything: its offer, whatever the energy is.</summary>
    public void DetectClickOnCurrencyWidget(BasicCurrenctWidget? widget)
    {
        if (widget is EnergyWidget)
            LaunchPopUpNotEnoughEnergy();
    }

    public void LaunchPopUpNotEnoughEnergy()
    {
        if (_isPopUpProcessing || popUpFactory.CreatePopUp<NotEnoughEnergyPopUp>() is not { } popUp)
            return;

        var route = universalRoutesFactory.CreatePopUpRoute<NotEnoughEnergyPopUpRoute, NotEnoughEnergyPopUp>();
        route.SetPopUp(popUp, CanvasOrder.PopUp);
        route.StartRoute();
        // Clearing after the start drops any handlers attached by then and leaves the one below as
        // the only close handler.
        route.OnPopUpClosed.Clear();
        route.OnPopUpClosed.Add(() => HandlePopUpClose(popUp, route, needTopPanel: true));
        route.OnNotEnoughCurrency.Clear();
        route.OnNotEnoughCurrency.Add(mainMenuTopPanel.AnimateNotEnoughResources);
        HandlePopUpOpened(CanvasOrder.PopUp, needTopPanel: true);
    }

    public void HandlePopUpOpened(int popupOrder, bool needTopPanel)
    {
        _isPopUpProcessing = true;
        // One order above the pop-up, so the currency widgets are drawn over it while it asks for
        // a price.
        if (needTopPanel)
            mainMenuTopPanel.RequestCurrencyWidgetsToOrder(popupOrder + 1);
        cameraWidget.BlockUse();
    }

    /// <summary>
    /// Undoes an opening: the widgets go back, the lock opens, the pop-up and route are released,
    /// and the map can move again. Handlers are cleared before the route is released, so it keeps
    /// no reference to this controller or the pop-up through them.
    /// </summary>
    public void HandlePopUpClose(PopUp popUp, IBasicPopUpRoute route, bool needTopPanel)
    {
        if (needTopPanel)
            mainMenuTopPanel.ReturnCurrencyWidgets();
        _isPopUpProcessing = false;
        CleanupRouteEvents(route);
        popUpFactory.ReleasePopUp(popUp);
        universalRoutesFactory.ReleaseRoute(route);
        cameraWidget.UnblockUse();
    }

    /// <summary>
    /// Chooses by the route's class, since each has its own events. Null or another class matches
    /// no case and is left alone, so a new kind of route needs a case here.
    /// </summary>
    public static void CleanupRouteEvents(IBasicPopUpRoute? route)
    {
        switch (route)
        {
            case NotEnoughEnergyPopUpRoute energy:
                energy.OnNotEnoughCurrency.Clear();
                energy.OnPopUpClosed.Clear();
                break;
            case MainMenuSettingsPopUpRoute settings:
                settings.OnPopUpClosed.Clear();
                break;
        }
    }

    public void Dispose()
    {
        mainMenuTopPanel.OnCurrencyWidgetClicked.Remove(DetectClickOnCurrencyWidget);
        mainMenuTopPanel.OnSettingsPopUpButtonClicked.Remove(DetectClickOnSettingsButton);
    }
}
