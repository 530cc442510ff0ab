/*
 * Wires the overlay's switches and buttons to the services that act on them. Initialize subscribes
 * to the panel's events, starts the pieces of the overlay and then sets them from the developer
 * setting. From then on a switch press travels from the panel's event, through a small forwarding
 * method or straight to the world controller, to the service that shows or hides something. The
 * two completion events pass a press on to whoever subscribes here. Release undoes the wiring and
 * Dispose calls it, so an Initialize should be matched by one of the two.
 */
using Zorvane.Modules.AdaptivePerformance;

/// <summary>
/// The match's test overlay: switches for the court's invisible volumes, the players' state labels, the debug markers and the
/// parts of the arena, and buttons that complete the level or the season. <see cref="DeveloperSettings.TestOverlay"/> off, as
/// players have it, hides every debug picture and leaves the overlay's button dead.
/// </summary>
public sealed class GameTestService(
    GameSettings settings,
    WorldPointsService worldPointsSerivce,
    WorldDirectionsService worldDirectionsService,
    GameTestPanelControlWidget gameTestPanelControlWidget,
    WorldControllerService worldControllerService,
    SportPlayersService sportPlayersService,
    GameTriggersVisualsController triggersVisualsControllers,
    GameTriggersVisualsControlPanel gameTriggersVisualsControlPanel,
    IAdaptivePerformanceService adaptivePerformanceService) : IInitializable, IDisposable
{
    private GameTriggersVisualsControlPanel Panel => gameTriggersVisualsControlPanel;

    /// <summary>
    /// Read from the settings on each access, but Initialize reads it once: a later change of the
    /// setting does not reach the overlay until Initialize runs again.
    /// </summary>
    public bool USE_GAMEPLAY_GAME_TEST => settings.Developer.TestOverlay;

    /// <summary>
    /// Raised by the panel's own event of the same name. Release does not clear it, so a subscriber
    /// has to remove itself.
    /// </summary>
    public GameEvent CompleteLevelClicked { get; } = new();

    public GameEvent CompleteSeasonClicked { get; } = new();

    public void Initialize()
    {
        Panel.OnToggleUpdated_Triggers.Add(UpdateTriggersVisuals);
        Panel.OnToggleUpdated_WorldColliders.Add(UpdateWorldCollidersVisuals);
        Panel.OnToggleUpdated_SwipeColliders.Add(UpdateSwipeCollidersVisuals);
        Panel.OnToggleUpdated_PlayersStatesTables.Add(UpdateSportPlayersStatesInofStatus);
        Panel.OnToggleUpdated_WorldPoints.Add(UpdateWorldPointsStatus);
        Panel.OnToggleUpdated_WorldDirections.Add(UpdateWorldDirectionsStatus);
        Panel.OnToggleUpdated_ShowDebugVisuals.Add(worldControllerService.UpdateShowDebugVisualsStatus);
        Panel.OnToggleUpdated_Audience.Add(worldControllerService.UpdateShowDebugVisualsStatus_Audience);
        Panel.OnToggleUpdated_WorldMesh.Add(worldControllerService.UpdateShowDebugVisualsStatus_WorldMesh);
        Panel.OnToggleUpdated_WorldFloor.Add(worldControllerService.UpdateShowDebugVisualsStatus_WorldFloor);
        Panel.OnToggleUpdated_ColorCarpet.Add(worldControllerService.UpdateShowDebugVisualsStatus_ColorCarpet);
        Panel.OnToggleUpdated_FloorStyle.Add(worldControllerService.UpdateShowDebugVisualsStatus_ColorStyle);
        Panel.OnToggleUpdated_AudienceSeats.Add(worldControllerService.UpdateShowDebugVisualsStatus_AudienceSeats);
        Panel.OnToggleUpdated_CourtImages.Add(worldControllerService.UpdateShowDebugVisualsStatus_CourtImages);
        Panel.OnToggleUpdated_Parquet.Add(worldControllerService.UpdateShowDebugVisualsStatus_Parquet);
        Panel.CompleteLevelClicked.Add(CompleteLevelClicked.Raise);
        Panel.CompleteSeasonClicked.Add(CompleteSeasonClicked.Raise);
        gameTestPanelControlWidget.OnAdaptivePerformanceButtonClicked.Add(UpdateAdaptivePerformanceDisplayStatus);

        worldPointsSerivce.Initialize();
        worldDirectionsService.Initialize();
        gameTestPanelControlWidget.Initialize();
        // Gathers the visuals that UpdateDisplayStatus walks a few lines down; run the other way
        // round, that call would find empty lists and change nothing.
        triggersVisualsControllers.Initialize();
        Panel.Initialize();

        var status = USE_GAMEPLAY_GAME_TEST;
        worldDirectionsService.UpdateDisplayStatus(status);
        worldPointsSerivce.UpdateDisplayStatus(status);
        triggersVisualsControllers.UpdateDisplayStatus(status);
        // Sets the switches without raising their events, so the setting reaches the visuals
        // through the three direct calls above. The player state labels and the arena's parts get
        // no call here and change when their switches are pressed.
        Panel.InitializeToggles(status);
        gameTestPanelControlWidget.UpdateUseStatus(status);
    }

    public void Dispose() => Release();

    public void Release()
    {
        // Clear drops whatever subscribers the panel's events hold, including any added outside
        // this service, while the quality button's event below loses just this service's handler.
        Panel.OnToggleUpdated_Triggers.Clear();
        Panel.OnToggleUpdated_WorldColliders.Clear();
        Panel.OnToggleUpdated_SwipeColliders.Clear();
        Panel.OnToggleUpdated_PlayersStatesTables.Clear();
        Panel.OnToggleUpdated_WorldPoints.Clear();
        Panel.OnToggleUpdated_WorldDirections.Clear();
        Panel.OnToggleUpdated_ShowDebugVisuals.Clear();
        Panel.OnToggleUpdated_Audience.Clear();
        Panel.OnToggleUpdated_WorldMesh.Clear();
        Panel.OnToggleUpdated_WorldFloor.Clear();
        Panel.OnToggleUpdated_ColorCarpet.Clear();
        Panel.OnToggleUpdated_FloorStyle.Clear();
        Panel.OnToggleUpdated_AudienceSeats.Clear();
        Panel.OnToggleUpdated_CourtImages.Clear();
        Panel.OnToggleUpdated_Parquet.Clear();
        Panel.CompleteLevelClicked.Clear();
        Panel.CompleteSeasonClicked.Clear();
        gameTestPanelControlWidget.OnAdaptivePerformanceButtonClicked.Remove(UpdateAdaptivePerformanceDisplayStatus);

        worldPointsSerivce.Release();
        worldDirectionsService.Release();
        gameTestPanelControlWidget.Release();
        Panel.Release();
    }

    /// <summary>Called by the match driver as each act starts or is played again.</summary>
    public void DisplayDtaAboutCurrentLevel(string levelID, int actIndex) => Panel.RefreshCurrentLevelDisplayInfo(levelID, actIndex);

    /// <summary>
    /// These forwarding methods are public, and a direct call changes the visuals without moving
    /// the switch: UpdateTriggersVisuals(false) hides the triggers while the panel's switch still
    /// shows its last position.
    /// </summary>
    public void UpdateTriggersVisuals(bool status) => triggersVisualsControllers.UpdateTriggersVisualsStatus(status);

    public void UpdateWorldCollidersVisuals(bool status) => triggersVisualsControllers.UpdateWorldCollidersVisualsStatus(status);

    public void UpdateSwipeCollidersVisuals(bool status) => triggersVisualsControllers.UpdateSwipeCollidersVisualsStatus(status);

    public void UpdateSportPlayersStatesInofStatus(bool status) => sportPlayersService.UpdateDisplayInfoStatusForPlayers(status);

    public void UpdateWorldPointsStatus(bool status) => worldPointsSerivce.UpdateDisplayStatus(status);

    public void UpdateWorldDirectionsStatus(bool status) => worldDirectionsService.UpdateDisplayStatus(status);

    /// <summary>
    /// No status goes along, because this comes from a button and not a switch; whether to show or
    /// hide is left to the service.
    /// </summary>
    public void UpdateAdaptivePerformanceDisplayStatus() => adaptivePerformanceService.UpdateControlPanelStatus();
}
