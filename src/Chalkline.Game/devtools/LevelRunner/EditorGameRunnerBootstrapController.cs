/*
 * Drives the level runner from start-up to each launch. Initialize starts an asynchronous sequence
 * that loads the services, then initializes the panel, the dummies, the cutscene preview and the
 * game runner, and last subscribes to their events. After that the control panel's events lead to
 * a level launch or a reset, and the preview's event to a cutscene; each of these paths resets the
 * game runner first, so that nothing starts over a running match.
 */
using Zorvane.SceneFader;

/// <summary>Starts the level runner, and the levels that its panel asks for.</summary>
public sealed class EditorGameRunnerBootstrapController(
    EditorGameRunnerBootstrapController.Start start,
    EditorAsyncServicesLoader editorAsyncServicesLoader,
    SceneFaderController sceneFaderController,
    CutscenePreviewService cutscenePreviewService,
    SeasonLevelDataConstructor seasonLevelConstructor,
    EditorSceneControlPanel controlPanel,
    EditorSceneControlService controlPanelService,
    UniquePlayerConfigCollectionProvider uniquePlayersProvider,
    GameRunner gameRunner,
    DummiesControllerService dummiesControllerService,
    DummiesControlPanelService dummiesControlPanelService,
    DummiesControlPanel dummiesControlPanel,
    DummiesContainerService dummiesContainerService,
    ContentFolder content) : IInitializable
{
    public sealed record Start(EditorGameLevelData? Level);

    /// <summary>
    /// Returns without waiting for the sequence, so the services may still be loading when it does.
    /// </summary>
    public void Initialize() => AsyncLaunchBootstarp().Forget();

    public async Task AsyncLaunchBootstarp()
    {
        sceneFaderController.HideImmediately();
        await editorAsyncServicesLoader.LoadGameServices();
        controlPanelService.Initialize();
        dummiesControllerService.InitializeServices();
        dummiesControllerService.ConnectControlPanel();
        cutscenePreviewService.Initialize();
        gameRunner.Initialize();
        gameRunner.ForceReset();

        // The match stops while dummies stand in for its players.
        dummiesControlPanelService.OnPlayersShow.Add(gameRunner.ForceReset);

        // Subscribed before the starting level is launched below, so that a launch announced by
        // the panel service finds its handler in place.
        controlPanelService.LaunchLevelWithConfig.Add(LaunchLevelWIthID);
        controlPanelService.OnResetClicked.Add(ResetGameRunner);
        cutscenePreviewService.OnLaunchCutscene.Add(TryToLaunchCutscene);
        // A null Level does not match the pattern, and the runner then waits for the panel.
        if (start.Level is var (level, act))
        {
            controlPanel.Select(level);
            controlPanel.LaunchLevelWithActIndex(act);
        }
    }

    public void LaunchLevelWIthID(EditorGameLevelData data)
    {
        var level = data.GameLevelConfig;
        gameRunner.ForceReset();
        dummiesContainerService.HidePlayers();
        // Finds the level's file by its name without extension, compared exactly: LevelID "L7"
        // matches "L7.json" but not "l7.json". The first match wins, and with none the dummies'
        // panel gets null.
        dummiesControlPanel.GameActConfig = content.List(UniqueLevelsCollectionConfig.Folder)
            .FirstOrDefault(path => Path.GetFileNameWithoutExtension(path) == level.LevelID) is { } file
            ? new(level, data.CurrentActIndex, file)
            : null;
        dummiesContainerService.ResetPlayers();
        // The player lists are new ones, so the level's config keeps its placeholder ids and each
        // launch draws players again. A placeholder stays as it is when no random player is
        // returned.
        var stored = new SeasonLevelConstructedData
        {
            LevelID = level.LevelID,
            FriendClubType = level.DesiredFriendClubType,
            EnemyClubType = level.DesiredEnemyClubType,
            FriendsPlayersIDs = EditorValidateLevels(level.FriendPlayers),
            EnemyPlayersIDs = EditorValidateLevels(level.EnemyPlayers),
        };
        // The match data and the act must be set before GameEntryPoint runs.
        gameRunner.SetSeasonLevelData(seasonLevelConstructor.ConstructDataForGame(stored, 0, 0, 0, level), data.CurrentActIndex);
        gameRunner.GameEntryPoint();
    }

    public void TryToLaunchCutscene(Timeline timeline)
    {
        gameRunner.ForceReset();
        dummiesControllerService.PrepareForEditorCutscenes();
        cutscenePreviewService.TryToLaunchCutscene(timeline);
    }

    public void ResetGameRunner() => gameRunner.ForceReset();

    // There is no avatar here, so a regular player takes its place.
    private List<string> EditorValidateLevels(List<string> playerIDs) =>
        playerIDs.ConvertAll(id => id == UniquePlayerConfig.PLAYER_PLACEHOLDER_ID ? uniquePlayersProvider.RequestRandomPlayerID() ?? id : id);
}
