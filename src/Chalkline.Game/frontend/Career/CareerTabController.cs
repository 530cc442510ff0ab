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
    CareerService careerService,
    FlyingMessageService flyingMessageService) : IDisposable
{
    public async Task Initialize()
    {
        // The first season is stored when the avatar is chosen. Should the game have stopped between the two saves, or the
        // career's file be lost, the menu makes it here, so that there is a map to show.
        careerService.TryToBuildFirstSeason();
        await careerTab.Initialize();
        careerTab.OnWorldLevelWidgetClicked.Add(LaunchGameLevelPopUp);
    }

    public CareerTab GetTabContent() => careerTab;

    public bool IsLocked() => false;

    public bool DoNeedAttentionPin() => false;

    public void OnTabShowActions() => TryTutorialsNextFrame().Forget();

    public void LaunchGameLevelPopUp(SeasonLevelData level) =>
        MapTabs.OpenCard<CareerLevelPopUpRoute, CareerLevelPopUp>(level, popUpFactory, routeFactory, previewScenarioControllerService,
            cameraWidget, flyingMessageService, () => LaunchGameScene(level), HandlePopUpClose);

    public void LaunchGameScene(SeasonLevelData level)
    {
        transferingData.SeasonLevelData = level;
        transferingData.GameplayProgressionServiceType = GameplayProgressionServiceType.Career;
        sceneController.OpenScene(SceneType.GameScene);
    }

    public void HandlePopUpClose(PopUp popUp, IBasicPopUpRoute route)
    {
        popUpFactory.ReleasePopUp(popUp);
        routeFactory.ReleaseRoute(route);
        careerTab.UnblockCamera();
    }

    public void Dispose() => careerTab.OnWorldLevelWidgetClicked.Remove(LaunchGameLevelPopUp);

    private async Task TryTutorialsNextFrame()
    {
        await Wait.Frame(careerTab.Lifetime);
        mainMenuSceneTutorialsController.TryToLaunchTutorials();
    }
}
