/// <summary>The tab of the celebrities' moments: their map, with the camera at the highest level open.</summary>
public sealed class CelebritiesTab(Node tabObject) : MainMenuTabContent(tabObject)
{
    private Vector3 _topReachedCameraPosition;
    private Vector2 _cameraRestraints;

    public required CelebritiesMomentsWorldBuilder WorldBuilder { private get; init; }
    public required MainMenuWorldCameraWidget MainMenuCameraWidget { private get; init; }

    private Node WorldContainer => WorldBuilder.Node;

    /// <summary>A tap on an open level.</summary>
    public GameEvent<SeasonLevelData> OnWorldLevelWidgetClicked { get; } = new();

    /// <summary>A tap on a closed level.</summary>
    public GameEvent<WorldLevelWidget> OnWorldLevelWidgetClickedFail { get; } = new();

    public async Task Initialize()
    {
        InitializeWorldLevelWidgetsArea();
        await Wait.Frames(2, Lifetime);
        CalculateCameraRestraints();
        WorldBuilder.OnWorldLevelWidgetClicked.Add(OnWorldLevelWidgetClicked.Raise);
        WorldBuilder.OnWorldLevelWidgetClickedFail.Add(OnWorldLevelWidgetClickedFail.Raise);
    }

    public void InitializeWorldLevelWidgetsArea() => WorldBuilder.Initialize();

    public void CalculateCameraRestraints() =>
        (_cameraRestraints, _topReachedCameraPosition) = MapTabs.CameraStart(WorldBuilder.GetCameraRestrasints(),
            WorldBuilder.GetTopUnlockedLevelWidget() ?? WorldBuilder.GetFirstLevelWidget());

    public bool IsAnyPlayableLevels() => WorldBuilder.IsAnyPlayableLevels();

    public void ActivateHighlightPinForPlaybaleLevels()
    {
        foreach (var widget in WorldBuilder.GatherAllUnlockedWidgets())
            widget.ActivatePing();
    }

    public override void AnimateTab_Show()
    {
        base.AnimateTab_Show();
        WorldContainer.Active = true;
        TryToPositionCameraToTopReachedPart();
        ActivateHighlightPinForPlaybaleLevels();
        UnblockCamera();
    }

    public override void AnimateTab_Hide()
    {
        base.AnimateTab_Hide();
        WorldContainer.Active = false;
        BlockCamera();
    }

    public void TryToPositionCameraToTopReachedPart()
    {
        MainMenuCameraWidget.SetRestraints(_cameraRestraints);
        MainMenuCameraWidget.PositionCameraWithClamp(_topReachedCameraPosition);
    }

    public void BlockCamera() => MainMenuCameraWidget.BlockUse();

    public void UnblockCamera() => MainMenuCameraWidget.UnblockUse();

    public override void Release()
    {
        WorldBuilder.OnWorldLevelWidgetClicked.Remove(OnWorldLevelWidgetClicked.Raise);
        WorldBuilder.OnWorldLevelWidgetClickedFail.Remove(OnWorldLevelWidgetClickedFail.Raise);
    }

}
