/*
 * Links the SDK's slots to the mediation SDK. OnCreated fills the slots, and InitializeAsync
 * passes on consent, starts the SDK and waits for it. Has and Show then record a pending request
 * for the format, which is settled at once or later by OnAdEvent. Show does not load, so Has must
 * have succeeded first. Each format holds one load and one show request; a newer one replaces the
 * older, whose callbacks are then not called.
 */
namespace Oskra.TorvekSDK.Runtime;

/// <summary>Drives the ad-mediation SDK, turns its callbacks into one answer for each request, and reports ads to analytics.</summary>
public sealed partial class TorvekMediationAdapter(IMediationSdk sdk) : TorvekComponent, ITorvekThirdPartySdkAsyncInitialization
{
    private readonly Dictionary<AdFormat, PendingAdRequest> _loads = PendingByFormat();
    private readonly Dictionary<AdFormat, PendingAdRequest> _shows = PendingByFormat();
    private bool _initialized;
    private string _countryCode = "";

    private static TorvekConfigObject Config => Torvek.TorvekConfigObject;

    public string DpsTemplateIdOrName() => Config.ConsentIdOf("fHczTMzX8", "1301");

    public async Task InitializeAsync(SdkContext context, CancellationToken cancellation)
    {
        LogDebug("Initialize start");
        // Consent is handed over before the SDK starts. When the SDK runs the consent flow itself
        // this is skipped, and HasConsent supplies the answers instead.
        if (!Config.IsUsingMediationSdkForCmp())
        {
            var hasConsent = context.GetConsent(DpsTemplateIdOrName(), isGvl: false);
            // The user id is passed on only with consent.
            if (hasConsent)
                sdk.SetUserId(context.GetUserId());
            sdk.SetHasUserConsent(hasConsent);
            sdk.DoNotSell = context.GetCcpaFlag();
        }

        sdk.Initialize(Config.mediation_sdkKey);
        // Polling a flag also works when Initialized is raised inside the Initialize call. There
        // is no time limit here, so only the cancellation token ends the wait if the event does
        // not come.
        await Wait.Until(() => _initialized, cancellation);
        LogDebug("Initialize end");
    }

    public void HasRewarded(Action onSuccess, Action<string> onFail) => Has(AdFormat.Rewarded, onSuccess, onFail);

    public void HasInterstitial(Action onSuccess, Action<string> onFail) => Has(AdFormat.Interstitial, onSuccess, onFail);

    public void ShowRewarded(string placement, Action onSuccess, Action<string> onFail) =>
        Show(AdFormat.Rewarded, placement, onSuccess, onFail);

    public void ShowInterstitial(Action onSuccess, Action<string> onFail) => Show(AdFormat.Interstitial, null, onSuccess, onFail);

    public void ShowBanner()
    {
        LogDebug("ShowBanner");
        // This only creates the banner. Answer shows it when the Loaded callback arrives.
        sdk.CreateBanner(AdUnitOf(AdFormat.Banner), Color.White, new Dictionary<string, string> { ["adaptive_banner"] = "false" });
    }

    public void DestroyBanner()
    {
        LogDebug("DestroyBanner");
        sdk.DestroyBanner(AdUnitOf(AdFormat.Banner));
    }

    /// <summary>The answer of the mediation SDK's own consent flow. Outside the GDPR region everything is allowed.</summary>
    public bool HasConsent(string? vendorId, bool isGvl)
    {
        // The region and the stored answers are known only after initialisation, so until then
        // consent is refused.
        if (!_initialized)
            return false;

        var isNumber = int.TryParse(vendorId, out var vendor);
        if (sdk.IsGdprRegion && !isNumber)
        {
            Log.Warning($"{Node.Name}.HasConsent Invalid vendorId: {vendorId}");
            return false;
        }

        // Comparing with true makes a missing answer count as a refusal. Inside the region, vendor
        // "12" with no stored answer gives false; outside it, even an id that is not a number
        // gives true.
        var result = !sdk.IsGdprRegion || sdk.ConsentOf(vendor, isGvl) == true;
        LogDebug($"HasConsent for vendorId: {vendorId} {result}");
        return result;
    }

    protected override void OnCreated()
    {
        var slots = Torvek.Slots;
        slots.ActionMediationInitAsync = InitializeAsync;
        slots.ActionMediationShowBanner = ShowBanner;
        slots.ActionMediationDestroyBanner = DestroyBanner;
        slots.ActionMediationHasInterstitial = HasInterstitial;
        slots.ActionMediationShowInterstitial = ShowInterstitial;
        slots.ActionMediationHasRewarded = HasRewarded;
        slots.ActionMediationShowRewarded = ShowRewarded;
        // The privacy slots below are filled only when the mediation SDK is the source of consent;
        // otherwise they are left untouched.
        if (!Config.IsUsingMediationSdkForCmp())
            return;

        slots.FuncPrivacyGetAttFlag = () => false;
        slots.FuncPrivacyGetCoppaFlag = () => false;
        slots.FuncPrivacyGetCcpaFlag = () => _initialized && sdk.DoNotSell;
        slots.FuncPrivacyGetUserId = () => "";
        slots.FuncPrivacyGetConsentByDpsTemplateIdOrName = HasConsent;
    }

    /// <summary>
    /// Each enum value gets its own entry, so a lookup by format finds one even after a format is
    /// added.
    /// </summary>
    private static Dictionary<AdFormat, PendingAdRequest> PendingByFormat() =>
        Enum.GetValues<AdFormat>().ToDictionary(format => format, _ => new PendingAdRequest());

    /// <summary>
    /// Any format not named here gets the banner's ad unit, so a new format needs its own case.
    /// </summary>
    private static string AdUnitOf(AdFormat format) => format switch
    {
        AdFormat.Rewarded => Config.mediation_adUnitAndroidRewarded,
        AdFormat.Interstitial => Config.mediation_adUnitAndroidInterstitial,
        _ => Config.mediation_adUnitAndroidBanner,
    };

    private void Has(AdFormat format, Action onSuccess, Action<string> onFail)
    {
        Log.Info($"{Node.Name}Has{format} start");
        // Recorded before the SDK is asked, because Load may raise Loaded before it returns and
        // the answer would then find no request.
        _loads[format].Replace(onSuccess, onFail);
        if (sdk.IsReady(format, AdUnitOf(format)))
        {
            Log.Info($"{Node.Name}Has{format} end was ready");
            _loads[format].Succeed();
        }
        else
        {
            Log.Info($"{Node.Name}Has{format} end loading");
            sdk.Load(format, AdUnitOf(format));
        }
    }

    private void Show(AdFormat format, string? placement, Action onSuccess, Action<string> onFail)
    {
        LogDebug(placement is null ? $"Show{format} start" : $"Show{format} start, placement: {placement}");
        // Recorded first for the same reason: the SDK may call back during Show.
        _shows[format].Replace(onSuccess, onFail);
        if (sdk.IsReady(format, AdUnitOf(format)))
        {
            sdk.Show(format, AdUnitOf(format), placement);
            LogDebug($"Show{format} end showing");
        }
        else
        {
            var problem = $"{Node.Name}.Show{format} end error: you must invoke Has{format} first!";
            Log.Error(problem);
            // Failing also clears the request, so a later callback cannot answer it again. No load
            // is started here; the caller has to go through Has.
            _shows[format].Fail(problem);
        }
    }
}
