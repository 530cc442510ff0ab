/// <summary>
/// The match driver. It does nothing by itself each frame: it answers the events of the players, the ball, the stroke and the
/// screens, and so takes a level from its first act to the win.
/// </summary>
public sealed partial class GameRunner(
    GameLoopServices gameLoop,
    GameOutService gameOutService,
    GameGoalsService gameGoalsService,
    GameScoreService gameScoreService,
    CustomTimeSerivice customTimeService,
    AutoRestartService autoRestartService,
    PlayerStarService highlightStarService,
    WorldControllerService worldControllerService,
    GameplayTutorialsService gameTutorialsService,
    WorldFlyingMessageService flyingMessageService,
    TrajectoryBuilderService trajectoryBuilderService,
    BasketballWidgetsService basketballWidgetsService,
    RuntimeStatisticsService runtimeStatisticsService,
    GameCameraService cameraService,
    GameBallService gameBallService,
    SportPlayersService sportPlayersService,
    GameplayStateService gameplayStateService,
    GameBallLaunchCalculatorService ballLaunchService,
    GameUIService gameUIService,
    CutSceneService cutsceneService,
    GeneralGameScenePopUpsService gamePopUpService,
    MusicService musicService,
    IGameEnergyService gameEnergyUseService,
    GameplaySoundService gameplaySoundsService,
    GamePlayHapticsService gamePlayHapticsService,
    UniqueLevelsCollectionConfigProvider levelsProvider,
    ICustomSceneController sceneController,
    InterstitialsController interstitialsController,
    HoopNetService hoopNetService,
    ICustomAnalyticsService customAnalyticsService,
    GameTestService gameTestService,
    ThrowFilterService throwFilterService,
    GameThrowHintsService gameThrowHintsService,
    LineSpecificationService lineSpecificationService,
    ThrowPointsIncomeCalculatorService throwPointsService,
    GameLevelTransitionData transferingData,
    CareerService careerService,
    CelebritiesMomentsService celebritiesMomentsService) : IDisposable
{
    // One slot holds the 0.8 s wait after a failure and the other the 1 s wait after a win.
    // EndAttempts cancels both.
    private readonly CancellationSlot _restartActCts = new();
    private readonly CancellationSlot _delaySwitchActCts = new();
    // Null until SetSeasonLevelData. Most code reads it through SeasonLevel, which throws when it
    // is missing; only Cheat tests the field itself.
    private SeasonLevelData? _seasonLevelData;
    // Tutorial levels retry any act without the rewind pop-up, show no final message, and are
    // reported as such when energy is asked for.
    private bool _isTutorialLevel;
    // True from the first request to leave until the services are initialised again.
    private bool _hasLeft;

    /// <summary>The act being played, from 0. After the level is won it is one past the last.</summary>
    public int ActIndex { get; private set; }

    /// <summary>How many throws this attempt at the act has had.</summary>
    public int ThrowIndex { get; private set; }

    /// <summary>The ball holder, or the last one while the ball flies.</summary>
    public SportPlayer? Holder { get; private set; }

    // Starts as Over, so events that arrive before the first act is launched decide nothing.
    public AttemptState Attempt { get; private set; } = AttemptState.Over;

    private SeasonLevelData SeasonLevel => _seasonLevelData ?? throw new InvalidOperationException("No level is loaded.");

    private GameLevelConfig Level => SeasonLevel.LevelConfig!;

    // Levels are stored from 0 but reported and shown from 1, so index 0 becomes level 1.
    private int LevelNumber => SeasonLevel.LevelIndexInGame + 1;

    private GameplayProgressionServiceType ProgressionType => transferingData.GameplayProgressionServiceType;

    // Looked up again on each use from the transition data. Every type other than Career falls to
    // the celebrities service.
    private IGameplayProgressionService Progression => ProgressionType == GameplayProgressionServiceType.Career ? careerService : celebritiesMomentsService;

    // Comes first, then SetSeasonLevelData, then GameEntryPoint. The signals are connected here
    // and not in InitializeServices, because ForceReset may repeat that one, and each event would
    // then be answered twice.
    public void Initialize()
    {
        InitializeServices();
        ConnectSignals();
    }

    /// <summary>Stops whatever is playing and clears the court.</summary>
    public void ForceReset()
    {
        // Only a tool scene, which cannot be left, goes on after its services were released.
        if (_hasLeft)
            InitializeServices();

        // Waits are cancelled before the services restart, so none can end halfway through and
        // start an act. The attempt stays Over afterwards: this clears the court but launches
        // nothing.
        EndAttempts();
        gameLoop.Restart();
        sportPlayersService.ForceRestart();
        gameUIService.ForceReset();
        cutsceneService.ForceRestart();
        worldControllerService.ForceReset();
    }

    /// <summary>Builds the arena, dresses the teams and registers the goals.</summary>
    public void SetSeasonLevelData(SeasonLevelData seasonLevelData, int startActIndex)
    {
        (_seasonLevelData, ActIndex) = (seasonLevelData, startActIndex);
        // Level reads the field assigned just above, so this cannot move ahead of it.
        _isTutorialLevel = levelsProvider.IsTutorialLevel(Level.LevelID);
        var clubs = seasonLevelData.SportClubsData;
        // ToDictionary throws on a repeated key, so a team may list only one look for each player
        // type. The same holds for the enemies, whose list is read even in a drill without
        // opponents.
        var friendsVisuals = seasonLevelData.FriendsVisuals.ToDictionary(look => look.GamePlayerType, look => look.VisualsData);
        var enemyVisuals = seasonLevelData.EnemyVisuals.ToDictionary(look => look.GamePlayerType, look => look.VisualsData);

        worldControllerService.CreateWorldArena(clubs, Level.ArenaType, Level.DesiredSettingType);
        gameUIService.SetSportClubsData(clubs);
        cutsceneService.SetCutscenesData(clubs);
        cutsceneService.SetCutscenePlayersVisuals(friendsVisuals, SportPlayerTeamType.Friend);
        sportPlayersService.PrepareSportPlayersVisuals(friendsVisuals, SportPlayerTeamType.Friend);

        // A drill without opponents has nobody of theirs to dress, and plays the outros of one team.
        if (clubs.EnemyClubType != SportClubType.None)
        {
            cutsceneService.SetCutscenePlayersVisuals(enemyVisuals, SportPlayerTeamType.Enemy);
            sportPlayersService.PrepareSportPlayersVisuals(enemyVisuals, SportPlayerTeamType.Enemy);
        }
        // A level without a goals collection registers an empty one.
        gameGoalsService.RegisterLevelGoals(Level.GameGoalsCollection ?? []);
    }

    // Starts play at the act chosen in SetSeasonLevelData, which must have run: LevelNumber throws
    // when no level is loaded. The scene is announced as ready before the act is built.
    public void GameEntryPoint()
    {
        musicService.PlayMusic(MusicType.GameSceneMusic);
        customAnalyticsService.LevelStart(LevelNumber);
        SceneManagerHelper.OnSceneReadyToShow.Raise();
        Play(GameplaySoundType.GameSceneStart);
        RestartGameAct();
    }

    /// <summary>The scene may also be replaced without being left, and no timer may outlive it.</summary>
    public void Dispose() => EndAttempts();

    private void InitializeServices()
    {
        _hasLeft = false;
        gameLoop.Initialize();
        // The calculator is not one of the loop's services, so it is set up by hand. It takes its
        // zones from the players and the hoops, and therefore has to wait until gameLoop has
        // initialised both.
        ballLaunchService.Initialize(
            sportPlayersService.ExtractAllSportPlayersZones(),
            basketballWidgetsService.ExtractBasketballWidgetsTrajectoryZones(),
            basketballWidgetsService.ExtractBasketballWidgetsHitTriggerZones());
    }

    private void ConnectSignals()
    {
        gameOutService.OnBallOutDetected.Add(_ => DetectBallOut());
        autoRestartService.OnTimeGivenForFlyIsUp.Add(DetectFlyTimeIsUp);
        gameUIService.OnGameSettingsClicked.Add(OpenSettings);
        gameUIService.OnCurrencyWidgetClicked.Add(DetectCurrencyWidgetClick);
        trajectoryBuilderService.OnTrajectoryBuilded.Add(DetectStrokeFinished);
        // A failed drawing can be reported when nobody has held the ball yet, and it is then
        // dropped.
        trajectoryBuilderService.OnTrajectoryDrawFail.Add(error => Holder?.NotifyTrajectoryFailError(error));

        // Catches, dunk releases and throwing moments drive the act: BeginAiming freezes play, a
        // finished stroke launches the ball, and DetectCatch either moves to the next play or
        // fails the attempt.
        sportPlayersService.OnSportPlayerCatchesBall.Add(DetectCatch);
        sportPlayersService.OnDunkReleaseBallEvent.Add(ReleaseDunk);
        sportPlayersService.OnSportPlayerTriggeredTrajectoryThrow.Add(BeginAiming);
        sportPlayersService.OnTriggerFrameBallLaunchStart.Add(() => cameraService.TryToLaunchCameraPositioningForThrow(Holder!));
        sportPlayersService.OnExternalBallCollisionSoundTriggered.Add(() => Play(GameplaySoundType.BallCollision));

        // A basket gives points and keeps the camera where it is, while ForceCompleteAct does the
        // opposite on both counts.
        basketballWidgetsService.OnHoopScores.Add(() => DetectBallCustomScore(releaseCamera: false, addScorePoints: true));
        gameScoreService.OnScoreUpdated.Add(gameUIService.UpdateGameScoreVisuals);
        gameTestService.CompleteLevelClicked.Add(CheatCompleteLevel);
        gameTestService.CompleteSeasonClicked.Add(CheatCompleteSeason);

        gameBallService.OnBallCollisionSoundTriggered.Add(surface => gameplaySoundsService.PlayGameSoundType(GameplaySoundType.BallCollision, surface));
        gameBallService.OnBallUnexpectedCollisionIccured.Add(sportPlayersService.TryToInterruptCatchAnimation);
        gameBallService.OnBallUnexpectedCollidedDuringCustomMovement.Add(autoRestartService.SetTimerForBreakFromCustomMover);

        // Answers the pop-up that DelayGameActRestart opens. Until this event comes, a failed
        // later act stays as it is.
        gamePopUpService.OnRewindPopUpResultTriggered.Add(DetectRewindResult);
        gamePopUpService.OnGameLeaveTriggeredFromSettings.Add(QuitLevel);
        gamePopUpService.OnGameLeaveTriggeredFromlevelWin.Add(ExitLevel);
        // This leaves directly instead of going through ExitLevel, which would find the season
        // still finished and open the same statistics again.
        gamePopUpService.OnGameLeaveTriggeredFromlevelSeasonStatistics.Add(() => LeaveGameScene().Forget());
        gamePopUpService.OnPopUpOpened.Add(() => BlockPointer(true));
        gamePopUpService.OnPopUpClosed.Add(() => BlockPointer(false));

        // Clearing drops every listener the event had, so a tutorial completes the act only once.
        // Anything else that wants this event has to be added after Initialize.
        gameTutorialsService.OnGameForceCompleteFromTutorial.Clear();
        gameTutorialsService.OnGameForceCompleteFromTutorial.Add(ForceCompleteAct);
    }

    // Called before the services are restarted or released and when the scene goes away. It may be
    // repeated, since it only sets the state and cancels; an act has to be launched again before
    // outcomes count.
    private void EndAttempts()
    {
        Attempt = AttemptState.Over;
        _restartActCts.Cancel();
        _delaySwitchActCts.Cancel();
    }

    // Starts the sounds one after another without waiting, in the order given.
    private void Play(params ReadOnlySpan<GameplaySoundType> sounds)
    {
        foreach (var sound in sounds)
            gameplaySoundsService.PlayGameSoundType(sound);
    }
}
