/*
 * Receives the mediation SDK's events for the adapter. OnAdEvent logs each ad callback, then hands
 * it to Answer, which settles the waiting request in _loads or _shows, and to Report, which passes
 * it on to analytics. The component must be enabled before InitializeAsync starts the SDK, because
 * that method waits for the flag set in OnSdkInitializedEvent.
 */
using static Oskra.TorvekSDK.Runtime.AdCallbackKind;

namespace Oskra.TorvekSDK.Runtime;

public sealed partial class TorvekMediationAdapter
{
    private const string HiddenBeforeReward = "Manually failing as a failsafe, as we received ad hidden event before others, "
        + "which is an unexpected behaviour; but can happen sometimes";

    private static readonly AdError UnspecifiedError = new("Unspecified", AdInfo.Unknown);

    protected override void OnEnabled()
    {
        sdk.Initialized.Add(OnSdkInitializedEvent);
        sdk.Called.Add(OnAdEvent);
    }

    protected override void OnDisabled()
    {
        sdk.Initialized.Remove(OnSdkInitializedEvent);
        sdk.Called.Remove(OnAdEvent);
    }

    private void OnSdkInitializedEvent()
    {
        (_countryCode, _initialized) = (sdk.CountryCode, true);
        LogDebug("OnSdkInitializedEvent");
    }

    private void OnAdEvent(AdCallback callback)
    {
        // Defaults replace a missing ad or error, so the code below needs no null checks. A
        // failure without an error reads "Unspecified : -".
        var ad = callback.Ad ?? new();
        var error = callback.Error ?? UnspecifiedError;
        LogDebug($"OnAd{callback.Kind}Event{callback.Format}" + callback.Kind switch
        {
            LoadFailed or DisplayFailed => $", code: {error.Code}, description: {error.LoadFailureInfo}",
            ReceivedReward => $", amount = {callback.Reward.Amount} name = {callback.Reward.Label}",
            RevenuePaid => $" adInfo:{ad.NetworkName} {ad.Placement} {ad.Revenue}",
            _ => "",
        });

        // Answer runs the requester's callback before Report is reached, so that callback may
        // already have started another request, and an exception from it would keep the event from
        // analytics.
        Answer(callback.Format, callback.Kind, $"{error.Code} : {error.LoadFailureInfo}");
        Report(callback.Format, callback.Kind, ad, error);
    }

    private void Answer(AdFormat format, AdCallbackKind kind, string failure)
    {
        // Kinds without a case here, such as Clicked or RevenuePaid, leave the waiting request as
        // it is.
        switch (kind, format)
        {
            // ShowBanner takes no callbacks, so there is no request to settle and a loaded banner
            // is shown at once.
            case (Loaded, AdFormat.Banner):
                sdk.Show(format, AdUnitOf(format));
                break;
            case (Loaded, _):
                _loads[format].Succeed();
                break;
            case (LoadFailed, _):
                _loads[format].Fail(failure);
                break;
            // An interstitial succeeds when it closes, but a rewarded ad only when the reward
            // comes.
            case (ReceivedReward, AdFormat.Rewarded) or (Hidden, AdFormat.Interstitial):
                _shows[format].Succeed();
                break;
            // After a reward the request is already taken, so this does nothing. If Hidden comes
            // first the request fails, and a reward arriving later finds no one waiting.
            case (Hidden, AdFormat.Rewarded):
                _shows[format].Fail(HiddenBeforeReward);
                break;
            case (DisplayFailed, _):
                _shows[format].Fail(failure);
                break;
        }
    }

    private void Report(AdFormat format, AdCallbackKind kind, AdInfo ad, AdError error)
    {
        // Display results are reported for rewarded ads only, but revenue for every format.
        switch (kind, format)
        {
            case (Displayed, AdFormat.Rewarded):
                Torvek.Quiventa.ActionQuiventaOnAdDisplaySuccess?.Invoke(new(sdk.PlatformName, ad));
                break;
            case (DisplayFailed, AdFormat.Rewarded):
                Torvek.Quiventa.ActionQuiventaOnAdDisplayFail?.Invoke(new(sdk.PlatformName, ad, error));
                break;
            case (RevenuePaid, _):
                Torvek.Quiventa.InvokeAdRevenueEarned(new(sdk.PlatformName, ad));
                Torvek.Slots.ActionAttributionAdRevenueEvent?.Invoke(
                    ad.NetworkName, ad.Revenue, ad.Format, ad.AdUnitId, _countryCode, ad.Placement, "USD");
                break;
        }
    }
}
