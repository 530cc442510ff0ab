/// <summary>Covers the game, and takes its input, from the request for an ad until the result.</summary>
public sealed class AdvertismentOverlayWidget(Element overlayCanvas, Element interstitialInfoWidget, Element loadingIconContainer)
    : Component
{
    public const float SHOW_ANIMATION_DURATION = 0.2f;
    public const float HIDE_ANIMATION_DURATION = 0.02f;

    public void Initialize() => HideOverlay(isInstant: true);

    /// <summary>Blocks input at once, and ends when the overlay has faded in.</summary>
    public Task RequestOverlay(bool needInterstitialWidget)
    {
        // Input is blocked before the fade begins, so that a second tap can't reach the game
        // during it.
        UpdateRaycastStatus(true);
        ShowLoadingIcon(SHOW_ANIMATION_DURATION);
        if (needInterstitialWidget)
            ShowInterstitialInfoWidget(SHOW_ANIMATION_DURATION);
        // The icon and the panel grow alongside the fade, but the caller waits for the fade alone.
        return ShowOverlay(SHOW_ANIMATION_DURATION);
    }

    public void HideOverlay(bool isInstant)
    {
        var seconds = isInstant ? 0 : HIDE_ANIMATION_DURATION;
        // Input goes back to the game at once, while the cover may still be fading for 0.02
        // seconds.
        UpdateRaycastStatus(false);
        RemoveOverlay(seconds);
        HideLoadingIcon(seconds);
        // Runs even if the panel was never shown; it then shrinks from 0 to 0.
        HideInterstitialInfoWidget(seconds);
    }

    public void UpdateRaycastStatus(bool isBlocking) => overlayCanvas.IgnoresPointer = !isBlocking;

    public Task ShowOverlay(float seconds) => Stopped(overlayCanvas).FadeTo(1, seconds).Ended;

    public void RemoveOverlay(float seconds) => Stopped(overlayCanvas).FadeTo(0, seconds);

    public void ShowLoadingIcon(float seconds) => Stopped(loadingIconContainer).ScaleTo(1, seconds);

    public void HideLoadingIcon(float seconds) => Stopped(loadingIconContainer).ScaleTo(0, seconds);

    public void ShowInterstitialInfoWidget(float seconds) => Stopped(interstitialInfoWidget).ScaleTo(1, seconds).Eased(Ease.OutBack);

    public void HideInterstitialInfoWidget(float seconds) => Stopped(interstitialInfoWidget).ScaleTo(0, seconds);

    /// <summary>
    /// Ends the element's running tweens before a new one starts. Otherwise a hide that came
    /// halfway through the 0.2-second show would pull against it on the same value.
    /// </summary>
    private static Element Stopped(Element element)
    {
        element.StopTweens();
        return element;
    }
}
