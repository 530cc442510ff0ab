/*
 * Connects the attribution SDK to the hub in both directions. On creation it fills two hub slots,
 * one for the start and one for ad revenue, so the hub decides when each of them runs. Initialize
 * reads the player's consent, sets the identity accordingly and starts the SDK, with this object
 * as the receiver of its callbacks. What the SDK then reports comes back through the on...
 * methods, and PassOn forwards it to the Quiventa client. The other SendEvent_ methods each wrap
 * one SDK call with fixed event and parameter names.
 */
namespace Oskra.TorvekSDK.Runtime;

/// <summary>Starts the attribution SDK, tells it of ad revenue, and passes what it finds on to the publisher's analytics client.</summary>
public sealed class TorvekAttribution(IAttributionSdk sdk) : TorvekComponent, ITorvekThirdPartySdk, IAttributionReceiver
{
    private const int AdMediationNetwork = 3;

    public string DpsTemplateIdOrName() => Torvek.TorvekConfigObject.ConsentIdOf("Gx9iMF__f", "2577");

    public void Initialize(SdkContext context)
    {
        LogDebug("Initialize start");
        var config = Torvek.TorvekConfigObject;
        var hasConsent = context.GetConsent(DpsTemplateIdOrName(), isGvl: false);

        // With attribution_getConversionData off, the SDK gets no receiver here and so has none to
        // hand conversion data to. ObservePurchases below is given this object in either case.
        sdk.Initialize(config.attribution_devKey, config.attribution_getConversionData ? this : null);
        sdk.SetDebug(config.attribution_debugMode);
        // Consent decides who the player is to the SDK, not whether it starts: with consent it
        // learns the user id, without it the user is anonymized. This comes before Start so that
        // the choice is already made when the SDK begins.
        if (hasConsent)
            sdk.SetCustomerUserId(context.GetUserId());
        else
            sdk.AnonymizeUser(true);
        sdk.ObservePurchases(this, isSandbox: config.attribution_debugMode);
        sdk.Start();
        LogDebug("Initialize end");
    }

    public void onConversionDataSuccess(string conversionData) => PassOn(nameof(onConversionDataSuccess), conversionData);

    public void onConversionDataFail(string error) => PassOn(nameof(onConversionDataFail), error);

    public void onAppOpenAttribution(string attributionData) => PassOn(nameof(onAppOpenAttribution), attributionData);

    public void onAppOpenAttributionFailure(string error) => PassOn(nameof(onAppOpenAttributionFailure), error);

    // The text holds the receipt, so it is not logged.
    public void didReceivePurchaseRevenueValidationInfo(string validationInfo) => LogDebug(nameof(didReceivePurchaseRevenueValidationInfo));

    /// <summary>
    /// Fits the parameters of the hub's ad revenue slot and adds the mediation network, 3, as the
    /// second argument. Most parameters are strings, so the compiler would not notice two of them
    /// being swapped.
    /// </summary>
    public void SendEvent_AD_REVENUE_MEDIATION(
        string monetizationNetwork, double eventRevenue, string adType, string adUnitId, string country,
        string placement, string revenueCurrency)
    {
        LogDebug($"SendEvent_AD_REVENUE_MEDIATION {monetizationNetwork} {adType} {placement} {country} {eventRevenue} {revenueCurrency}");
        SendEvent_AD_REVENUE(monetizationNetwork, AdMediationNetwork, eventRevenue, adType, adUnitId, country, placement, revenueCurrency);
    }

    public void SendEvent_AD_REVENUE(
        string monetizationNetwork, int mediationNetwork, double eventRevenue, string adType, string adUnitId, string country,
        string placement = "DEFAULT", string revenueCurrency = "USD") =>
        sdk.LogAdRevenue(
            new(monetizationNetwork, mediationNetwork, revenueCurrency, eventRevenue),
            new() { ["country"] = country, ["ad_unit"] = adUnitId, ["ad_type"] = adType, ["placement"] = placement });

    public void SendEvent_LOGIN() => sdk.SendEvent("af_login", []);

    public void SendEvent_COMPLETE_REGISTRATION(string registrationMethod) =>
        sdk.SendEvent("af_complete_registration", new() { ["af_registration_method"] = registrationMethod });

    /// <summary>
    /// Numbers arrive as text and go out unparsed: a revenue of "4.99" is sent as "4.99", so the
    /// caller answers for the format.
    /// </summary>
    public void SendEvent_PURCHASE(string revenue, string currency, string quantity, string contentID, string orderID, string receiptID) =>
        sdk.SendEvent("af_purchase", new()
        {
            ["af_revenue"] = revenue,
            ["af_currency"] = currency,
            ["af_quantity"] = quantity,
            ["af_content_id"] = contentID,
            ["af_order_id"] = orderID,
            ["af_receipt_id"] = receiptID,
        });

    public void SendEvent_LEVEL_ACHIEVED(string level, string score) =>
        sdk.SendEvent("af_level_achieved", new() { ["af_level"] = level, ["af_score"] = score });

    public void SendEvent_TUTORIAL_COMPLETION(string success, string tutorialID, string tutorialName) =>
        sdk.SendEvent("af_tutorial_completion", new()
        {
            ["af_success"] = success,
            ["af_tutorial_id"] = tutorialID,
            ["af_content"] = tutorialName,
        });

    public void SendEvent_SHARE(string description, string platform) =>
        sdk.SendEvent("af_share", new() { ["af_description"] = description, ["platform"] = platform });

    public void SendEvent_INVITE(string description) => sdk.SendEvent("af_invite", new() { ["af_description"] = description });

    public void SendEvent_BONUS_CLAIMED(string bonusType) => sdk.SendEvent("bonus_claimed", new() { ["bonus_type"] = bonusType });

    protected override void OnCreated()
    {
        // Assigned rather than added, unlike the analytics slots: another assignment would replace
        // this handler.
        Torvek.Slots.ActionAttributionInit = Initialize;
        Torvek.Slots.ActionAttributionAdRevenueEvent = SendEvent_AD_REVENUE_MEDIATION;
    }

    // A link's data may carry tokens, so only the callback's name is logged.
    private void PassOn(string callback, string text)
    {
        LogDebug(callback);
        // The event's name is built from the callback's method name, as in
        // "t_attribution_onConversionDataFail", so renaming a callback renames the event. With no
        // handler set, the text is dropped.
        Torvek.Quiventa.ActionQuiventaOnAttributionChanged?.Invoke($"t_attribution_{callback}", text, callback);
    }
}
