/*
 * Runs each ad request through the same steps: cover the game, probe the connection, ask the SDK
 * to load, ask it to show, uncover the game. The two public methods guard against a second request
 * of their own kind with a flag and leave the steps to ShowBehindOverlay, which names the first
 * step that fails in its result. Ask turns the SDK's pair of callbacks into a task that can be
 * awaited. Initialize hides the overlay and clears both flags.
 */
using Oskra.TorvekSDK.Runtime;

/// <summary>Shows a rewarded video or an interstitial behind a blocking overlay, and answers with one result.</summary>
public sealed class AdvertismentServiceController(AdvertismentOverlayWidget overlay, ConnectionChecker connection, AdsSettings settings)
{
    private const int ProbeTimeoutSeconds = 5;

    private bool _isProcessingInterstitial;
    private bool _isProcessingRewardedVideo;

    public void Initialize()
    {
        overlay.Initialize();
        _isProcessingInterstitial = _isProcessingRewardedVideo = false;
        CustomLogger.LogMessage(LogMessageType.Ads, "ADS-SERVICE INITIALIZED");
    }

    public async Task<ADShowResultType> TryToShowRewarded(AdsPlacementType placementType)
    {
        // A second request is turned away before it touches the overlay, which still belongs to
        // the first.
        if (_isProcessingRewardedVideo)
            return ADShowResultType.FailShow;

        _isProcessingRewardedVideo = true;
        var placement = AdsPlacementDataBase.GetPlacementID(placementType);
        var result = await ShowBehindOverlay(
            Torvek.Instance.MEDIATION_HasRewarded,
            (onSuccess, onFail) => Torvek.Instance.MEDIATION_ShowRewarded(placement, onSuccess, onFail));
        CustomLogger.LogMessage(LogMessageType.Ads, $"RW RESULT: {result}");
        // Errors caught in ShowBehindOverlay come back as FailShow, so the flag is cleared after
        // them too.
        _isProcessingRewardedVideo = false;
        return result;
    }

    public async Task<ADShowResultType> TryToShowInterstitial(InterstitialPlacementType placementType)
    {
        if (_isProcessingInterstitial)
            return ADShowResultType.FailShow;

        _isProcessingInterstitial = true;
        CustomLogger.LogMessage(LogMessageType.Ads, $"INTERSTITIAL: {AdsPlacementDataBase.GetPlacementID(placementType)}");
        // The placement id is only logged here: unlike the rewarded call, this one passes none to
        // the SDK.
        var result = await ShowBehindOverlay(Torvek.Instance.MEDIATION_HasInterstitial, Torvek.Instance.MEDIATION_ShowInterstitial);
        CustomLogger.LogMessage(LogMessageType.Ads, $"INTERSTITIAL RESULR: {result}");
        _isProcessingInterstitial = false;
        return result;
    }

    private static Task<bool> Ask(AdRequest request)
    {
        var answer = new TaskCompletionSource<bool>();
        // Whichever callback comes first decides. TrySetResult ignores a later one, where
        // SetResult would throw. The failure's argument is dropped.
        request(() => answer.TrySetResult(true), _ => answer.TrySetResult(false));
        return answer.Task;
    }

    private async Task<ADShowResultType> ShowBehindOverlay(AdRequest load, AdRequest show)
    {
        try
        {
            await overlay.RequestOverlay(needInterstitialWidget: false);
            // The probe comes before the load so that a lost connection is reported as NoInternet
            // and not as FailLoad.
            if (!await connection.CheckInternetConnectionAsync(ProbeTimeoutSeconds, settings.ProbeUrl))
                return ADShowResultType.NoInternet;
            if (!await Ask(load))
                return ADShowResultType.FailLoad;
            return await Ask(show) ? ADShowResultType.Success : ADShowResultType.FailShow;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return ADShowResultType.FailShow;
        }
        finally
        {
            // Runs on each way out, early returns included, and before the caller gets the result.
            overlay.HideOverlay(isInstant: false);
        }
    }
}
