/*
 * Loads what the selection scene needs, picks the kind of offer and saves the user's choice.
 * HistorySceneBootstrapController awaits the services, starts the season service and then awaits
 * HistorySceneController.Initialize, which must finish before LaunchEntryPoint. The launch picks a
 * controller by the length of the saved history and starts it. When a controller confirms,
 * ConfirmHistorySelectionData appends the choice to that history and opens the main menu, so the
 * next visit offers the other kind.
 */
using Zorvane.SceneFader;

/// <summary>
/// Runs the choice of the next unique season. Clubs and celebrities take turns from season to season: the controller at
/// index 1 offers the first season, the one at index 0 the second, and so on.
/// </summary>
public sealed class HistorySceneController(
    MusicService musicService,
    IUniqueSeasonsService uniqueSeasonsService,
    ICustomSceneController customSceneController,
    IReadOnlyList<HistorySelectionController> availableSelectionControllers,
    VariantSelectionCameraController variantSelectionCameraController) : IDisposable
{
    /// <summary>
    /// Null until LaunchEntryPoint has picked a controller, and also when the picked index lies
    /// outside the list.
    /// </summary>
    private HistorySelectionController? _currentSelectionController;

    public HistorySelectionController? CurrentSelectionController => _currentSelectionController;

    public async Task Initialize()
    {
        // Each controller is awaited in turn, and confirmations are heard only once all of them
        // are ready.
        foreach (var controller in availableSelectionControllers)
            await controller.Initialize();
        variantSelectionCameraController.ConnectInputSignals();
        foreach (var controller in availableSelectionControllers)
            controller.OnHistorySelectionConfirmed.Add(ConfirmHistorySelectionData);
    }

    public void LaunchEntryPoint()
    {
        // Both kinds of offer have to be present, as the turn can fall on either index; with
        // fewer, nothing is launched and no music starts.
        if (availableSelectionControllers.Count < 2)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Wrong amount of history-selection controllers.");
            return;
        }

        SpecifyTargetSelectionController();
        if (_currentSelectionController is null)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "History-selection controller specification failed.");
            return;
        }

        musicService.PlayMusic(MusicType.HistorySelectionSceneMusic);
        _currentSelectionController.LaunchController();
    }

    public void SpecifyTargetSelectionController()
    {
        // An even count picks index 1 and an odd one index 0: histories of 0, 1 and 2 seasons give
        // 1, 0 and 1. The turn is worked out from the saved history, so it needs no state of its
        // own.
        var index = uniqueSeasonsService.RequestHistorySaveData().Count % 2 == 0 ? 1 : 0;
        _currentSelectionController = index < availableSelectionControllers.Count ? availableSelectionControllers[index] : null;
    }

    public void ConfirmHistorySelectionData(HistorySelectedData? data)
    {
        // The type of the data tells which overload saves it: a card carries a club type, a player
        // an id.
        switch (data)
        {
            case HistorySelectedDataCard card:
                ConfirmHistoryClub(card);
                break;
            case HistorySelectedDataPlayer player:
                ConfirmHistoryPlayer(player);
                break;
            default:
                // Null also lands here. Returning skips the scene change, so the user stays in the
                // selection and nothing is saved.
                CustomLogger.LogMessage(LogMessageType.Error, "Unknown data passed for confirming history-selection.");
                return;
        }

        customSceneController.OpenScene(SceneType.MainMenu);
    }

    public void ConfirmHistoryClub(HistorySelectedDataCard data) => uniqueSeasonsService.AppendNewSeasonHistory(data.SportClubType);

    public void ConfirmHistoryPlayer(HistorySelectedDataPlayer data) => uniqueSeasonsService.AppendNewSeasonHistory(data.SportPlayerID);

    public void Dispose()
    {
        foreach (var controller in availableSelectionControllers)
            controller.OnHistorySelectionConfirmed.Remove(ConfirmHistorySelectionData);
    }
}

/// <summary>Starts the selection scene: the services, the unique seasons' history and configurations, then the offers.</summary>
public sealed class HistorySceneBootstrapController(
    EditorAsyncServicesLoader servicesLoader,
    SceneFaderController sceneFader,
    IUniqueSeasonsService uniqueSeasonsService,
    HistorySceneController historySceneController) : IInitializable
{
    /// <summary>
    /// Starts the loading without waiting for it, as this entry point cannot be awaited.
    /// </summary>
    public void Initialize() => AsyncLaunchBootstarp().Forget();

    /// <summary>The curtain lifts even when a part fails, so that the failure can be seen.</summary>
    public async Task AsyncLaunchBootstarp()
    {
        try
        {
            // The steps below depend on their order: the services load first, then the season data
            // that the offers are read from, then the offers themselves, and only then is one
            // shown.
            sceneFader.HideImmediately();
            await servicesLoader.LoadGameServices();
            uniqueSeasonsService.Initialize();
            await historySceneController.Initialize();
            historySceneController.LaunchEntryPoint();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Exception(error);
        }

        // Reached after success and after a logged failure, but not after a cancellation, which
        // the filter above lets through.
        SceneManagerHelper.OnSceneReadyToShow.Raise();
    }
}
