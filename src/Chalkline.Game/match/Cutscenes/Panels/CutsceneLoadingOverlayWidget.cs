/// <summary>A screen with a spinning ball, which swallows the pointer while it is up.</summary>
public sealed class CutsceneLoadingOverlayWidget(Element contentCanvasGroup, AFKRotator afkRotator) : Component
{
    public const float OVERLAY_SHOW_ANIMATION_DURATION = 0.1f;
    public const float OVERLAY_HIDE_ANIMATION_DURATION = 0.2f;

    public void ActivateOverlay() => UpdateOverlayStatus(true);

    public void HideOverlay() => UpdateOverlayStatus(false);

    private void UpdateOverlayStatus(bool status)
    {
        // A fade from the opposite call may still be running, for instance when hiding begins 0.05
        // s into the 0.1 s show. It is dropped first, as two fades would pull the alpha opposite
        // ways.
        contentCanvasGroup.StopTweens();
        // The pointer switches at once rather than when the fade ends, so taps are swallowed from
        // the start of a show and pass through again during the 0.2 s fade out.
        UpdateScreenStatus(status);
        if (status)
        {
            afkRotator.Launch();
            contentCanvasGroup.FadeTo(1f, OVERLAY_SHOW_ANIMATION_DURATION);
        }
        else
        {
            afkRotator.Stop();
            contentCanvasGroup.FadeTo(0f, OVERLAY_HIDE_ANIMATION_DURATION);
        }
    }

    private void UpdateScreenStatus(bool status) => contentCanvasGroup.BlocksPointer = status;
}
