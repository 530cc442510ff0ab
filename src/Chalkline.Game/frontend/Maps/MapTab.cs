/// <summary>
/// What the career and celebrities tabs share: a season map that is shown with its tab, and the menu's camera, bounded by the
/// map and started over its highest open level.
/// </summary>
public abstract class MapTab<TBuilder>(Node tabObject) : MainMenuTabContent(tabObject)
    where TBuilder : Component, ISeasonMap
{
    private Vector3 _topReachedCameraPosition;
    private Vector2 _cameraRestraints;

    public required TBuilder WorldBuilder { protected get; init; }
    public required MainMenuWorldCameraWidget MainMenuCameraWidget { private get; init; }

    private Node WorldContainer => WorldBuilder.Node;

    /// <summary>A tap on an open level.</summary>
    public GameEvent<SeasonLevelData> OnWorldLevelWidgetClicked { get; } = new();

    public async Task Initialize()
    {
        InitializeWorldLevelWidgetsArea();
        await Wait.Frames(2, Lifetime);
        CalculateCameraRestraints();
        WorldBuilder.OnWorldLevelWidgetClicked.Add(OnWorldLevelWidgetClicked.Raise);
        ConnectMap();
    }

    /// <summary>What a tab adds once its map stands.</summary>
    protected abstract void ConnectMap();

    public abstract void ActivateHighlightPinForPlaybaleLevels();

    public void InitializeWorldLevelWidgetsArea() => WorldBuilder.Initialize();

    public void CalculateCameraRestraints() =>
        (_cameraRestraints, _topReachedCameraPosition) = MapTabs.CameraStart(WorldBuilder.GetCameraRestrasints(),
            WorldBuilder.GetTopUnlockedLevelWidget() ?? WorldBuilder.GetFirstLevelWidget());

    public override void AnimateTab_Show()
    {
        base.AnimateTab_Show();
        WorldContainer.Active = true;
        TryToPositionCameraToTopReachedPart();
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

    public override void Release() => WorldBuilder.OnWorldLevelWidgetClicked.Remove(OnWorldLevelWidgetClicked.Raise);
}
