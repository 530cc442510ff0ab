/*
 * Keeps one cancellable wait, which DelayBannerActivation starts and both RemoveBanner and Dispose
 * cancel. ActivateBanner skips the wait and asks the SDK at once.
 */
using Oskra.TorvekSDK.Runtime;

/// <summary>Shows the banner after a delay. The game never starts it.</summary>
public sealed class AdvertismentBannerController : IDisposable
{
    public const int SHOW_BANNER_DELAY_MS = 5000;

    private readonly CancellationSlot _cts = new();

    public async Task DelayBannerActivation()
    {
        await Wait.Milliseconds(SHOW_BANNER_DELAY_MS, _cts.Restart());
        ActivateBanner();
    }

    public void ActivateBanner()
    {
        CustomLogger.LogMessage(LogMessageType.Ads, "SHOW BANNER");
        Torvek.Instance.MEDIATION_ShowBanner();
    }

    public void RemoveBanner()
    {
        // Comes before the banner is destroyed, so that a wait still running isn't left to bring
        // it back.
        _cts.Cancel();
        CustomLogger.LogMessage(LogMessageType.Ads, "HIDE BANNER");
        Torvek.Instance.MEDIATION_DestroyBanner();
    }

    public void Dispose() => _cts.Cancel();
}
