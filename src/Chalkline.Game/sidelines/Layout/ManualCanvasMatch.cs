/// <summary>Keeps its element over the whole canvas, wherever its parent lies: for a shade inside a small widget.</summary>
public sealed class ManualCanvasMatch(Canvas? targetCanvas = null) : Component
{
    public void UpdateShade()
    {
        if ((targetCanvas ?? Node.Parent?.NodeAbove<Canvas>()) is { } canvas && Node is Element { Parent: Element { IsCollapsed: false } } shade)
            shade.MatchRectTransformOnScreen(canvas);
    }

    protected override void OnEnabled()
    {
        GameEngine.Current.On(FramePhase.Layout).Add(UpdateShade);
        UpdateShade();
    }

    protected override void OnDisabled() => GameEngine.Current.On(FramePhase.Layout).Remove(UpdateShade);
}
