using static Oskra.TorvekSDK.Runtime._Torvek.EventStructure.TorvekEventLabels;

namespace Oskra.TorvekSDK.Runtime._Quiventa;

// How each event of the hub is named on the wire, and what it carries.
public sealed partial class TorvekQuiventa
{
    public void OnAdRevenueEarned(AdImpression impression) => CustomEvent($"{Torvek_Monetization}:ad_revenue_max", Describe(impression));

    public void OnAdDisplaySuccess(AdImpression impression) =>
        CustomEvent($"{Torvek_Monetization}:{impression.Ad.Format}_Display:Success", Describe(impression));

    public void OnAdDisplayFail(AdDisplayFailure failure)
    {
        var data = Describe(failure.MediationPlatform, failure.Ad, failure.Error.Waterfall ?? AdWaterfall.None, []);
        data["errorCode"] = failure.Error.Code;
        data["errorDescription"] = failure.Error.LoadFailureInfo;
        CustomEvent($"{Torvek_Monetization}:{failure.Ad.Format}_Display:Failed", data);
    }

    public void PerformanceMetricsEvent(string key, string trackerName, List<EventData> perfData) =>
        CustomEvent($"{Torvek_Performance}:{key}", new() { ["TrackerName"] = trackerName, ["Values"] = perfData });

    public void PurchaseEvent(string key, EventData parameters) => CustomEvent(key, parameters);

    public void HandleFocusLost() => CustomEvent($"{Torvek_App}:Session_Hold", new() { ["sessionId"] = _session.SeID });

    public void HandleFocusRegain(bool wasInBackground)
    {
        if (wasInBackground)
            CustomEvent($"{Torvek_App}:Session_Resume", new() { ["sessionId"] = _session.SeID });
    }

    protected override void OnCreated()
    {
        if (!Torvek.TorvekConfigObject.quiventa_isEnabled)
            return;

        FillOwnSlots(Torvek.Quiventa);
        JoinSinks(Torvek.Slots);
    }

    private void FillOwnSlots(QuiventaSlots slots)
    {
        slots.ActionAnalyticsInitQuiventaAsync = InitializeAsync;
        slots.FunctionRemoteConfigsRefresh = RefreshRemoteConfigs;
        slots.FunctionRemoteConfigsGet = GetRemoteConfig;
        slots.FunctionAbTestInfoGet = GetAbTestInfo;
        slots.ActionQuiventaOnAttributionChanged = OnAttributionChanged;
        slots.ActionQuiventaOnAdRevenueEarned = OnAdRevenueEarned;
        slots.ActionQuiventaOnAdDisplaySuccess = OnAdDisplaySuccess;
        slots.ActionQuiventaOnAdDisplayFail = OnAdDisplayFail;
        slots.ActionsAnalyticSessionTimeout = RestartSessionOnSessionTimeout;
        slots.ActionAnalyticsPerformance = PerformanceMetricsEvent;
        slots.ActionQuiventaIAP = PurchaseEvent;
    }

    private void JoinSinks(TorvekSlots slots)
    {
        slots.ActionsAnalyticsCustomEvent.Add(CustomEvent);
        slots.ActionsAnalyticsCustomEventDictionary.Add(CustomEvent);
        slots.ActionsAnalyticsLevelStart.Add(level => Progression("Level_Start", level));
        slots.ActionsAnalyticsLevelComplete.Add(level => Progression("Level_Complete", level));
        slots.ActionsAnalyticsLevelFail.Add(level => Progression("Level_Fail", level));
        slots.ActionsAnalyticsMinutePlayed.Add(minutes => Progression($"{minutes}_Min_Played", minutes));
        slots.ActionsAnalyticsFirstInterstitial.Add(() => CustomEvent($"{Torvek_Progression}:First_Inter", []));
        slots.ActionsAnalyticsFirstBanner.Add(() => CustomEvent($"{Torvek_Progression}:First_Banner", []));
        slots.ActionsAnalyticsFirstRewarded.Add(placement => Progression("First_Rewarded", placement));
        slots.ActionsAnalyticsFirstPurchase.Add(productId => Progression("First_Purchase", productId));
        slots.ActionsAnalyticsTutorialStart.Add(name => Progression("Tutorial_Start", name));
        slots.ActionsAnalyticsTutorialComplete.Add(name => Progression("Tutorial_Complete", name));
        slots.ActionsAnalyticsAreaUnlocked.Add(name => Progression("Area_Unlocked", name));
        slots.ActionsAnalyticsFeatureUnlocked.Add(name => Progression("Feature_Unlocked", name));
        slots.ActionsAnalyticsCharacterUnlocked.Add(name => Progression("Character_Unlocked", name, "characterName"));
        slots.ActionsAnalyticsItemUnlocked.Add(name => Progression("Item_Unlocked", name));
        slots.ActionsAnalyticsGameEconomyChanged.Add((key, amount, type, where) =>
            CustomEvent($"{Torvek_GameEconomy}{key}", new() { ["amount"] = amount, ["type"] = type, ["where"] = where }));
        slots.ActionsAnalyticsOnAppBecomeActive.Add(HandleFocusRegain);
        slots.ActionsAnalyticsOnAppEnterBackground.Add(HandleFocusLost);
    }

    private void Progression(string name, object? value, string member = "value") =>
        CustomEvent($"{Torvek_Progression}:{name}", new() { [member] = value });

    private static EventData Describe(AdImpression impression)
    {
        var ad = impression.Ad;
        EventData latencies = [];
        foreach (var response in ad.Waterfall.NetworkResponses.Where(response => response.IsLoaded))
            latencies[response.NetworkName] = response.LatencyMillis;

        var earnings = new EventData { ["revenue"] = ad.Revenue, ["precision"] = ad.RevenuePrecision };
        var data = Describe(impression.MediationPlatform, ad, ad.Waterfall, earnings);
        data["latencyNetwork"] = latencies;
        return data;
    }

    private static EventData Describe(string platform, AdInfo ad, AdWaterfall waterfall, EventData earnings) => new(
    [
        new("platform", platform),
        new("adType", ad.Format),
        new("adUnitId", ad.AdUnitId),
        new("placement", ad.Placement),
        .. earnings,
        new("network", ad.NetworkName),
        new("networkPlacement", ad.NetworkPlacement),
        new("dspName", ad.DspName),
        new("creativeId", ad.CreativeId),
        new("waterfallName", waterfall.Name),
        new("testName", waterfall.TestName),
        new("latency", waterfall.LatencyMillis),
    ]);
}
