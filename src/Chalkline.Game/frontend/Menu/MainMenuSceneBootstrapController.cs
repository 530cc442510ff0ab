/// <summary>
/// Starts the main menu on every visit: each part in a fixed order, then the music and the first tab, and only then lifts
/// the curtain, so that the first frame a player sees already shows that tab.
/// </summary>
public sealed class MainMenuSceneBootstrapController(
    MainMenuSceneTutorialsController mainMenuSceneTutorialsController,
    MainMenuTopPanelController mainMenuTopPanelController,
    BottomMenuPanelController bottomMenuPanelController,
    CareerTabController careerTabController,
    GameStoreTabController gameStoreTabController,
    PlayerVisualsTabController playerVisualsTabController,
    CelebritiesTabController celebritiesTabController,
    PrizesTabController prizesTabController,
    MainMenuWorldCameraWidget mainMenuWorldCameraWidget,
    PreviewScenarioControllerService previewScenarioControllerService,
    MusicService musicService,
    CareerService careerService) : IInitializable
{
    public void Initialize() => AsyncLaunchBootstarp().Forget();

    /// <summary>A part that fails is logged, and the menu is shown all the same rather than left behind the curtain.</summary>
    public async Task AsyncLaunchBootstarp()
    {
        try
        {
            // A career lost between the avatar's save and its own, or deleted since, would leave the menu with nothing to play.
            careerService.TryToBuildFirstSeason();
            mainMenuSceneTutorialsController.Initialize();
            await mainMenuTopPanelController.Initialize();
            bottomMenuPanelController.Initialize();
            mainMenuWorldCameraWidget.ConnectInputSignals();
            previewScenarioControllerService.Initialize();
            await careerTabController.Initialize();
            await gameStoreTabController.Initialize();
            await playerVisualsTabController.Initialize();
            await celebritiesTabController.Initialize();
            await prizesTabController.Initialize();
            LaunchMainMenuEntryPoint();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Exception(error);
            SceneManagerHelper.OnSceneReadyToShow.Raise();
        }
    }

    public void LaunchMainMenuEntryPoint()
    {
        musicService.PlayMusic(MusicType.MainMenuMusic);
        bottomMenuPanelController.LaunchInitialLogic();
        SceneManagerHelper.OnSceneReadyToShow.Raise();
    }
}
