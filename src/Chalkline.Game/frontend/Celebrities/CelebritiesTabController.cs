/// <summary>
/// The celebrities' tab opens after five career wins. A tap on an open level opens its card; a tap on a closed one says
/// which career level opens it.
/// </summary>
public sealed class CelebritiesTabController(
    CelebritiesTab celebritiesTab,
    UniversalPopUpFactory popUpFactory,
    UniversalRouteFactory routeFactory,
    MainMenuWorldCameraWidget cameraWidget,
    PreviewScenarioControllerService previewScenarioControllerService,
    GameLevelTransitionData transferingData,
    ICustomSceneController sceneController,
    CelebritiesMomentsWorldBuilderHelper worldBuilderHelper,
    MainMenuSceneTutorialsController mainMenuSceneTutorialsController,
    CareerService careerService,
    FlyingMessageService flyingMessageService) : MainMenuTabController, IDisposable
{
    /// <summary>
    /// Tied to the helper's step between celebrity levels, so changing that step also moves the
    /// point at which the tab opens.
    /// </summary>
    public const int LEVELS_AMOUNT_TO_UNLOCK_CELEBRITIES = CelebritiesMomentsWorldBuilderHelper.EACH_LEVELS_CELEBRITIES_LEVEL_UNLOCKED;

    /// <summary>
    /// The helper is initialised before the tab, and the tab before the listeners are added. The
    /// task then lasts one more frame, so whoever awaits it goes on after that frame.
    /// </summary>
    public async Task Initialize()
    {
        worldBuilderHelper.Initialize();
        await celebritiesTab.Initialize();
        celebritiesTab.OnWorldLevelWidgetClicked.Add(LaunchGameLevelPopUp);
        celebritiesTab.OnWorldLevelWidgetClickedFail.Add(DetectLevelClickFail);
        await Wait.Frame(celebritiesTab.Lifetime);
    }

    public override MainMenuTabContent GetTabContent() => celebritiesTab;

    /// <summary>
    /// Counted afresh on each call, so a new win takes effect without any update here. Four
    /// completed levels leave the tab locked, and the fifth opens it.
    /// </summary>
    public override bool IsLocked() => careerService.CalculateCompletedLevelsAmount() < LEVELS_AMOUNT_TO_UNLOCK_CELEBRITIES;

    /// <summary>
    /// Asks the map and does not look at the lock, so a caller that cares about both has to check
    /// IsLocked as well.
    /// </summary>
    public override bool DoNeedAttentionPin() => celebritiesTab.IsAnyPlayableLevels();

    public override void OnTabShowActions() => MapTabs.LaunchTutorialsNextFrame(celebritiesTab, mainMenuSceneTutorialsController).Forget();

    /// <summary>
    /// The number in the message is worked out by the helper from the tapped widget's level index,
    /// which keeps the unlocking rule in one place.
    /// </summary>
    public void DetectLevelClickFail(WorldLevelWidget levelWidget) => flyingMessageService.LaunchMessage(
        $"Unlocks after career-level <color=green>{CelebritiesMomentsWorldBuilderHelper.WinsToUnlock(levelWidget.GameLevelIndex)}</color>");

    /// <summary>
    /// Follows the same path as a career card, but with the celebrity card and route types. The
    /// level is captured for Play, and HandlePopUpClose releases the card.
    /// </summary>
    public void LaunchGameLevelPopUp(SeasonLevelData level) =>
        MapTabs.OpenCard<CelebritiesLevelPopUpRoute, CelebritiesLevelPopUp>(level, popUpFactory, routeFactory, previewScenarioControllerService,
            cameraWidget, flyingMessageService, () => LaunchGameScene(level), HandlePopUpClose);

    /// <summary>
    /// Marks the match as belonging to the celebrities' progression and not to the career.
    /// </summary>
    public void LaunchGameScene(SeasonLevelData level) =>
        MapTabs.StartMatch(level, GameplayProgressionServiceType.CelebritiesMoments, transferingData, sceneController);

    public void HandlePopUpClose(PopUp popUp, IBasicPopUpRoute route) => MapTabs.ReleaseCard(popUp, route, popUpFactory, routeFactory, celebritiesTab);

    /// <summary>
    /// Takes off both listeners that Initialize added. The tab outlives neither call's pairing, so
    /// a listener added there needs its removal here.
    /// </summary>
    public void Dispose()
    {
        celebritiesTab.OnWorldLevelWidgetClicked.Remove(LaunchGameLevelPopUp);
        celebritiesTab.OnWorldLevelWidgetClickedFail.Remove(DetectLevelClickFail);
    }
}
