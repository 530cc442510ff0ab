/// <summary>Covers the wait when a cutscene ends before the match is ready.</summary>
public sealed class CutsceneOverlayPanelController(CutsceneLoadingOverlayWidget cutsceneOverlayWidget)
{
    public void ShowCutsceneLoadingOverlay() => cutsceneOverlayWidget.ActivateOverlay();

    public void HideCutsceneLoadingOverlay() => cutsceneOverlayWidget.HideOverlay();
}
