/// <summary>The career's tab: its season map, with the camera at the highest level reached.</summary>
public sealed class CareerTab(Node tabObject) : MapTab<CareerWorldBuilder>(tabObject)
{
    protected override void ConnectMap() => ActivateHighlightPinForPlaybaleLevels();

    public override void ActivateHighlightPinForPlaybaleLevels() => WorldBuilder.GetTopUnlockedLevelWidget()?.ActivatePing();
}
