/// <summary>A world in the game scene: it is dressed, paused and switched from here.</summary>
public sealed class WorldController : Component
{
    private readonly WorldScenery _scenery;
    private readonly Node _goodVisuals;
    /// <summary>
    /// The bare court is built with every controller and stays inactive until UpdateDebugVisuals
    /// swaps it in.
    /// </summary>
    private readonly Node _badVisuals = CourtTemplate.BuildPlain();
    private readonly ArenaSettingWidget _arenaSettingsWidget;
    private readonly WorldAdditionalVisualsTimeScroller _visualsTimeScroller;
    private readonly GameBallService _gameBallService;
    private readonly BasketballWidgetsService _basketballWidgetsService;
    private readonly CutsceneBallVisualsContainer _cutsceneBallVisualsContainer;

    public WorldController(
        WorldScenery scenery, GameBallService gameBallService, BasketballWidgetsService basketballWidgetsService,
        CutsceneBallVisualsContainer cutsceneBallVisualsContainer)
    {
        (_scenery, _arenaSettingsWidget) = (scenery, new(scenery));
        (_gameBallService, _basketballWidgetsService) = (gameBallService, basketballWidgetsService);
        _cutsceneBallVisualsContainer = cutsceneBallVisualsContainer;
        // Both scrollers run at the world's own pace, a factor of 1. Only the audience one writes
        // a shader value; the boards' scroller inherits the empty UpdateDeltaTime, so its entry
        // changes nothing on screen.
        _visualsTimeScroller = new([new(new VisualsTimeScrollerAudience(), 1f), new(new VisualsTimeScrollerADSBanners(), 1f)]);
        // One parent for the dressed world lets UpdateDebugVisuals hide it with a single flag. The
        // banners are not listed since they already hang under Building.
        _goodVisuals = new("Good visuals") { Children = [scenery.Court.Node, scenery.Building, scenery.Seats] };
        // A world may come without an audience, so it joins the group separately and only if it is
        // there.
        scenery.Audience?.SetParent(_goodVisuals);
        _badVisuals.Active = false;
    }

    public void SetWorldSettings(GameLevelSportClubsData? sportClubsData, ArenaSettingConfig setting)
    {
        // The settings widget prepares only the pictures of the world's own parts. Those of the
        // ball and of the hoop's model are started here, before the services below put them to
        // use.
        setting.BallMaterial?.Texture?.Prepare();
        setting.BasketballWidgetSettingsConfig?.ModelMaterial.Texture?.Prepare();
        _arenaSettingsWidget.SetWorldSettings(setting);
        _basketballWidgetsService.SetVisualsSettings(setting);
        // The ball of the cutscenes and the match ball get the same material, so they look alike
        // across a cut. A setting without one leaves both as they are.
        if (setting.BallMaterial is { } ball)
        {
            _cutsceneBallVisualsContainer.SetBallsVisualsData(ball);
            _gameBallService.SetBallVisualsMaterial(ball);
        }
    }

    public void UpdatePauseStatus(bool paused) => _visualsTimeScroller.IsPaused = paused;

    /// <summary>
    /// Like PrepareForCutScene, this lifts any pause, so a pause left over from the previous act
    /// cannot keep the crowd frozen in the next.
    /// </summary>
    public void PrepareForGameAct() => UpdatePauseStatus(false);

    public void PrepareForCutScene() => UpdatePauseStatus(false);

    /// <summary>True swaps the whole world for a bare court.</summary>
    public void UpdateDebugVisuals(bool plain) => (_badVisuals.Active, _goodVisuals.Active) = (plain, !plain);

    /// <summary>
    /// The assignment is skipped when the world has no audience.
    /// </summary>
    public void UpdateShowDebugVisualsStatus_Audience(bool shown) => _scenery.Audience?.Active = shown;

    public void UpdateShowDebugVisualsStatus_WorldMesh(bool shown) => _scenery.Building.Active = shown;

    public void UpdateShowDebugVisualsStatus_WorldFloor(bool shown) => _scenery.Court.Beyond.Node.Active = shown;

    public void UpdateShowDebugVisualsStatus_ColorCarpet(bool shown) => _scenery.Court.Apron.Node.Active = shown;

    public void UpdateShowDebugVisualsStatus_ColorStyle(bool shown) => _scenery.Court.TwoPointAreas.Node.Active = shown;

    public void UpdateShowDebugVisualsStatus_AudienceSeats(bool shown) => _scenery.Seats.Active = shown;

    public void UpdateShowDebugVisualsStatus_CourtImages(bool shown) => _scenery.Court.ImagesNode.Active = shown;

    public void UpdateShowDebugVisualsStatus_Parquet(bool shown) => _scenery.Court.Parquet.Node.Active = shown;

    /// <summary>
    /// The constructor runs before the controller is attached, so the parts can only be hung under
    /// its node here. Both versions of the world are added, though only one of them is active at a
    /// time.
    /// </summary>
    protected override void OnCreated()
    {
        Node.Add(_goodVisuals);
        Node.Add(_badVisuals);
        Node.Attach(_visualsTimeScroller);
    }
}
