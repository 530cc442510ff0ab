/// <summary>The cutscenes, as the match driver and the tools see them.</summary>
public sealed class CutSceneService(
    CutScenePlayer cutscenePlayer,
    CutsceneSkipPanel cutsceneSkipPanel,
    CutSceneConfigProvider configProvider,
    CutscenePlayersContainer cutscenePlayersContainer,
    CutsceneOverlayPanelController cutsceneOverlayPanelController)
{
    /// <summary>
    /// While set, a skip is ignored and a finished cutscene is covered by the loading overlay, so
    /// WaitForCutsceneFinish holds on until the services are ready.
    /// </summary>
    private bool _skipBlocked;
    /// <summary>
    /// Cleared when a placement is launched and set by the player's finish event, whether the
    /// cutscene ran out or was skipped.
    /// </summary>
    private bool _cutsceneFinished;

    public void Initialize()
    {
        ConnectSignals();
        cutscenePlayer.Initialize();
        cutsceneSkipPanel.Initialize();
        cutsceneOverlayPanelController.HideCutsceneLoadingOverlay();
    }

    /// <summary>
    /// Resets the panels only. The signals stay connected and a running timeline plays on.
    /// </summary>
    public void Restart()
    {
        cutsceneSkipPanel.Restart();
        cutsceneOverlayPanelController.HideCutsceneLoadingOverlay();
    }

    /// <summary>
    /// The player returns to the match without raising its finish event, so _cutsceneFinished is
    /// not set here. A wait that is still pending has to be ended through its cancellation.
    /// </summary>
    public void ForceRestart()
    {
        // A block left by the last outro would put the loading overlay up for good after the next single cutscene.
        _skipBlocked = false;
        Restart();
        cutscenePlayer.ForceRestart();
    }

    /// <summary>
    /// Undoes the connections made by Initialize, so that a later Initialize does not leave each
    /// handler connected twice.
    /// </summary>
    public void Release()
    {
        RemoveSignals();
        cutscenePlayer.Release();
        cutsceneSkipPanel.Release();
        cutsceneOverlayPanelController.HideCutsceneLoadingOverlay();
    }

    public void SetCutscenesData(GameLevelSportClubsData clubs) => configProvider.SpecifyCutscenesForLevel(clubs);

    public void SetCutscenePlayersVisuals(
        IReadOnlyDictionary<SportPlayerCharcterType, GameCharacterMaterialsData> visuals, SportPlayerTeamType team) =>
        cutscenePlayersContainer.SetCutscenePlayersVisuals(visuals, team);

    /// <summary>Dresses each whole team in one look.</summary>
    public void SetEditorVisuals(GameCharacterMaterialsData friends, GameCharacterMaterialsData enemies)
    {
        SetCutscenePlayersVisuals(CreateCutsceneVisuals(friends), SportPlayerTeamType.Friend);
        SetCutscenePlayersVisuals(CreateCutsceneVisuals(enemies), SportPlayerTeamType.Enemy);
    }

    public bool CanExecuteCutscene(CutscenePlacementType placement) => configProvider.CanExecuteCutscene(placement);

    public void LaunchCutscene(Timeline timeline) => cutscenePlayer.LaunchCutscene(timeline);

    /// <summary>Plays one of the placement's cutscenes, chosen at random. Ask <see cref="CanExecuteCutscene"/> first.</summary>
    public void LaunchCutscene(CutscenePlacementType placement)
    {
        // Cleared before the launch, or a wait begun now could end at once on the previous
        // cutscene's finish.
        _cutsceneFinished = false;
        cutscenePlayer.LaunchCutscene(configProvider.GetCutsceneForPlacement(placement)!);
    }

    /// <summary>Loops the placement's cutscenes until the scene is left. Ask <see cref="CanExecuteCutscene"/> first.</summary>
    public void LaunchEndlessCutscenes(CutscenePlacementType placement)
    {
        // A loop does not raise the finish event, so the flag stays false and
        // WaitForCutsceneFinish ends only by cancellation.
        _cutsceneFinished = false;
        cutscenePlayer.LaunchEndlessCutscenes(configProvider.GetTargetPlacementCutscenesCollection(placement)!);
    }

    /// <summary>
    /// Stopping the director takes the same path as a natural end, so a single cutscene still
    /// reports its finish. In a loop the stop moves on to the next cutscene instead.
    /// </summary>
    public void TryToSkipCutscene()
    {
        if (!_skipBlocked)
            cutscenePlayer.ForceFinishCutscene();
    }

    public void BlockSkipDuringServicesReload() => _skipBlocked = true;

    /// <summary>
    /// If the cutscene ended during the block there is nothing left to skip, so no button is
    /// offered and the wait can complete. Otherwise the player may skip from now on.
    /// </summary>
    public void UnblockSkipAfterServicesReloaded()
    {
        _skipBlocked = false;
        if (!_cutsceneFinished)
            cutsceneSkipPanel.TryToLaunchTapToSkipButton();
    }

    /// <summary>Ends once the cutscene has finished and skipping is no longer blocked.</summary>
    public async Task WaitForCutsceneFinish(CancellationTokenSource cancellation)
    {
        try
        {
            // Both conditions are needed. If a cutscene ends at 3 seconds and the block lifts at
            // 5, the overlay shows between the two and the wait ends after the second.
            await Wait.Until(() => _cutsceneFinished && !_skipBlocked, cancellation.Token);
        }
        catch (OperationCanceledException)
        {
            CustomLogger.LogMessage(LogMessageType.Log, "BREAK FROM CUTSCENES");
            // Rethrown so that the caller stops as well. The panel clean-up below is then skipped,
            // and is left to Restart or Release.
            throw;
        }

        cutsceneOverlayPanelController.HideCutsceneLoadingOverlay();
        cutsceneSkipPanel.HideButtonAfterCutsceneFinish();
    }

    /// <summary>
    /// Takes the slots from VisualsPreset1 upwards, the range that the stage's players are numbered
    /// from, and gives them all the same look object.
    /// </summary>
    private static Dictionary<SportPlayerCharcterType, GameCharacterMaterialsData> CreateCutsceneVisuals(GameCharacterMaterialsData look) =>
        Enum.GetValues<SportPlayerCharcterType>().Where(slot => slot >= SportPlayerCharcterType.VisualsPreset1).ToDictionary(slot => slot, _ => look);

    private void OnCutsceneFinished()
    {
        _cutsceneFinished = true;
        if (_skipBlocked)
            cutsceneOverlayPanelController.ShowCutsceneLoadingOverlay();
    }

    private void ConnectSignals()
    {
        cutscenePlayer.OnCutsceneFinished.Add(OnCutsceneFinished);
        cutsceneSkipPanel.OnSkipCutsceneClicked.Add(TryToSkipCutscene);
    }

    private void RemoveSignals()
    {
        cutscenePlayer.OnCutsceneFinished.Remove(OnCutsceneFinished);
        cutsceneSkipPanel.OnSkipCutsceneClicked.Remove(TryToSkipCutscene);
    }
}
