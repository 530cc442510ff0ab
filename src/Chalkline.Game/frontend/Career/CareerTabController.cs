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
    public async Task Initialize()
    {
        await careerTab.Initialize();
        careerTab.OnWorldLevelWidgetClicked.Add(LaunchGameLevelPopUp);
    }

    public override MainMenuTabContent GetTabContent() => careerTab;

    public override bool IsLocked() => false;

    public override bool DoNeedAttentionPin() => false;

    public override void OnTabShowActions() => TryTutorialsNextFrame().Forget();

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
