/// <summary>The tab of the celebrities' moments: their map, with the camera at the highest level open.</summary>
public sealed class CelebritiesTab(Node tabObject) : MapTab<CelebritiesMomentsWorldBuilder>(tabObject)
{
    /// <summary>A tap on a closed level.</summary>
    public GameEvent<WorldLevelWidget> OnWorldLevelWidgetClickedFail { get; } = new();

    protected override void ConnectMap() => WorldBuilder.OnWorldLevelWidgetClickedFail.Add(OnWorldLevelWidgetClickedFail.Raise);

    public bool IsAnyPlayableLevels() => WorldBuilder.IsAnyPlayableLevels();

    public override void ActivateHighlightPinForPlaybaleLevels()
    {
        foreach (var widget in WorldBuilder.GatherAllUnlockedWidgets())
            widget.ActivatePing();
    }

    public override void AnimateTab_Show()
    {
        base.AnimateTab_Show();
        ActivateHighlightPinForPlaybaleLevels();
    }

    public override void Release()
    {
        base.Release();
        WorldBuilder.OnWorldLevelWidgetClickedFail.Remove(OnWorldLevelWidgetClickedFail.Raise);
    }
}
