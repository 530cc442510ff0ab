/*
 * Carries the game's ad requests to the mediation slots, with a log line before and after each
 * call. The first request to show a rewarded ad, and the first for an interstitial, also sets a
 * flag in TorvekCache and sends an analytics event. When a slot is empty, a request with callbacks
 * fails at once with NoMediation and a banner call does nothing.
 */
namespace Oskra.TorvekSDK.Runtime;

// Every request is answered by exactly one of its callbacks, perhaps before the call returns.
public sealed partial class Torvek
{
    private const string NoMediation = "No ad mediation is registered";

    public void MEDIATION_HasRewarded(Action onSuccess, Action<string> onFail) =>
        Forward(nameof(MEDIATION_HasRewarded), Slots.ActionMediationHasRewarded, onSuccess, onFail);

    public void MEDIATION_HasInterstitial(Action onSuccess, Action<string> onFail) =>
        Forward(nameof(MEDIATION_HasInterstitial), Slots.ActionMediationHasInterstitial, onSuccess, onFail);

    public void MEDIATION_ShowRewarded(string? placement, Action onSuccess, Action<string> onFail)
    {
        // Checked before the cache, so a rejected request does not use up the first-rewarded flag.
        if (string.IsNullOrEmpty(placement))
        {
            var problem = $"{Node.Name}.MEDIATION_ShowRewarded: placement is null or empty. "
                + "Provide a meaningful and accurate placement identifier";
            Log.Error(problem);
            onFail(problem);
            return;
        }

        // The pattern also fails on a null cache: before the SDK's scene has started nothing is
        // flagged or reported, but the ad request still goes ahead.
        if (TorvekCache is { HasRewardedShowed: false } cache)
        {
            // Stored before the event goes out, so a request made from within a sink would not
            // report a first again.
            cache.HasRewardedShowed = true;
            _analyticsProgressionEvents.ANALYTICS_FirstRewarded(placement);
        }

        LogDebug($"MEDIATION_ShowRewarded start, placement: {placement}");
        if (Slots.ActionMediationShowRewarded is { } show)
            show(placement, onSuccess, onFail);
        else
            onFail(NoMediation);
        LogDebug("MEDIATION_ShowRewarded end");
    }

    public void MEDIATION_ShowInterstitial(Action onSuccess, Action<string> onFail)
    {
        if (TorvekCache is { HasInterstitialShowed: false } cache)
        {
            cache.HasInterstitialShowed = true;
            _analyticsProgressionEvents.ANALYTICS_FirstInterstitial();
        }

        Forward(nameof(MEDIATION_ShowInterstitial), Slots.ActionMediationShowInterstitial, onSuccess, onFail);
    }

    public void MEDIATION_ShowBanner() => Forward(nameof(MEDIATION_ShowBanner), Slots.ActionMediationShowBanner);

    public void MEDIATION_DestroyBanner() => Forward(nameof(MEDIATION_DestroyBanner), Slots.ActionMediationDestroyBanner);

    /// <summary>
    /// Wraps the missing slot as an action too, so a failed request leaves the same start and end
    /// lines in the log.
    /// </summary>
    private void Forward(string operation, AdRequest? request, Action onSuccess, Action<string> onFail) =>
        Forward(operation, request is null ? () => onFail(NoMediation) : () => request(onSuccess, onFail));

    private void Forward(string operation, Action? slot)
    {
        LogDebug($"{operation} start");
        slot?.Invoke();
        // Says only that the call returned; the callbacks may still come later. If the slot
        // throws, this line is skipped and the caller gets the exception.
        LogDebug($"{operation} end");
    }
}
