/*
 * Shows the splash and keeps it up for at least the target time. GameEntryPointHandler first calls
 * AnimateSplashScreen, which sets the countdown; OnUpdate lowers it on each frame while the
 * services load. TryToShowSplashScreenRemainingTime then stops the countdown and waits out what is
 * left of it.
 */
using Zorvane.SceneFader;

/// <summary>The splash, which stays up for a least time however fast the services start.</summary>
public sealed class CustomSplashWidget(
    SplashScreenLogoWidget logoWidget,
    Image shadeOverlayImage,
    SceneFaderController sceneFaderController) : Component
{
    public const float TARGET_SPLASH_SCREEN_SHOW_TIME = 3f;

    private const float ShadeFadeDuration = 0.5f;

    private bool _isAsyncLoadingProcessing;
    private float _splashScreenDisplayDuration;

    public void AnimateSplashScreen()
    {
        logoWidget.AnimateSplashScreen();
        StartDisplayLogic();
        // The curtain can go at once because the splash's own shade still covers the picture and
        // fades away in its place.
        sceneFaderController.HideImmediately();
        shadeOverlayImage.FadeTo(0f, ShadeFadeDuration);
    }

    public void StartDisplayLogic() => (_splashScreenDisplayDuration, _isAsyncLoadingProcessing) = (TARGET_SPLASH_SCREEN_SHOW_TIME, true);

    public void UpdateDisplayTimer() => _splashScreenDisplayDuration -= Time.Delta;

    public Task TryToShowSplashScreenRemainingTime()
    {
        _isAsyncLoadingProcessing = false;
        // With 1.2 seconds left this waits 1200 milliseconds; when loading took 3 seconds or more,
        // the countdown is at or below zero and the boot goes straight on.
        return _splashScreenDisplayDuration > 0f ? Wait.Milliseconds((int)(_splashScreenDisplayDuration * 1000f), Lifetime) : Task.CompletedTask;
    }

    protected override void OnUpdate()
    {
        if (_isAsyncLoadingProcessing)
            UpdateDisplayTimer();
    }
}
