/// <summary>Opens the card of a tapped career level, and starts its match when Play is pressed.</summary>
public sealed class CareerTabController(
    CareerTab careerTab,
    ICustomSceneController sceneController,
    GameLevelTransitionData transferingData,
    PreviewScenarioControllerService previewScenarioControllerService,
    UniversalPopUpFactory popUpFactory,
    UniversalRouteFactory routeFactory,
    MainMenuSceneTutorialsController mainMenuSceneTutorialsController,
    MainMenuWorldCameraWidget cameraWidget,
    FlyingMessageService flyingMessageService) : MainMenuTabController, IDisposable
{
    /// <summary>
    /// Taps are listened for only once the tab is ready. Call it once, as Dispose takes off a
    /// single listener.
    /// </summary>
    public async Task Initialize()
    {
        await careerTab.Initialize();
        careerTab.OnWorldLevelWidgetClicked.Add(LaunchGameLevelPopUp);
    }

    public override MainMenuTabContent GetTabContent() => careerTab;

    /// <summary>
    /// The career is open from the start and asks for no attention pin, so both answers are fixed.
    /// </summary>
    public override bool IsLocked() => false;

    public override bool DoNeedAttentionPin() => false;

    public override void OnTabShowActions() => MapTabs.LaunchTutorialsNextFrame(careerTab, mainMenuSceneTutorialsController).Forget();

    /// <summary>
    /// The Play callback captures this level, so it starts the match of the level whose card was
    /// opened. The close handler is handed over as well, to give the card and its route back to
    /// their factories.
    /// </summary>
    public void LaunchGameLevelPopUp(SeasonLevelData level) =>
        MapTabs.OpenCard<CareerLevelPopUpRoute, CareerLevelPopUp>(level, popUpFactory, routeFactory, previewScenarioControllerService,
            cameraWidget, flyingMessageService, () => LaunchGameScene(level), HandlePopUpClose);

    /// <summary>
    /// The progression type is what sets this start apart from a celebrity match, which goes
    /// through the same helper.
    /// </summary>
    public void LaunchGameScene(SeasonLevelData level) =>
        MapTabs.StartMatch(level, GameplayProgressionServiceType.Career, transferingData, sceneController);

    /// <summary>
    /// Needs both the card and its route, since each is released through its own factory.
    /// </summary>
    public void HandlePopUpClose(PopUp popUp, IBasicPopUpRoute route) => MapTabs.ReleaseCard(popUp, route, popUpFactory, routeFactory, careerTab);

    public void Dispose() => careerTab.OnWorldLevelWidgetClicked.Remove(LaunchGameLevelPopUp);
}
