/*
 * Translates the hub's analytics events into the two kinds that the first SDK knows. OnCreated
 * registers a handler for each event; levels, tutorials and milestones go through Send as
 * progression events, while economy changes and custom events become design events with a number.
 * The class keeps no ready flag and holds nothing back itself: Initialize passes the player's
 * choice to the SDK as its submission switch.
 */
using Oskra.TorvekSDK.Runtime._Torvek.EventStructure;
using static Oskra.TorvekSDK.Runtime.ProgressionStatus;

namespace Oskra.TorvekSDK.Runtime;

/// <summary>Hands the hub's events to the first analytics SDK, even before that has started.</summary>
public sealed class TorvekFirstAnalytics(IFirstAnalyticsSdk sdk) : TorvekComponent, ITorvekThirdPartySdk
{
    public string DpsTemplateIdOrName() => Torvek.TorvekConfigObject.ConsentIdOf("bQTbuxnTb", "1267");

    public void Initialize(SdkContext context)
    {
        LogDebug("Initialize start");
        // Both must hold: consent for this service and no CCPA flag. Consent given with the flag
        // set still counts as a refusal, which turns submission off and withholds the user id. The
        // switch is set before sdk.Initialize so that it applies from the start.
        var hasConsent = context.GetConsent(DpsTemplateIdOrName(), isGvl: true) && !context.GetCcpaFlag();
        sdk.SetEventSubmission(hasConsent);
        if (hasConsent)
            sdk.SetCustomId(context.GetUserId());
        sdk.Initialize();
        LogDebug("Initialize end");
    }

    protected override void OnCreated()
    {
        var slots = Torvek.Slots;
        slots.ActionsAnalyticsInit.Add(Initialize);
        slots.ActionsAnalyticsLevelStart.Add(level => Send(Start, "level", $"{level}"));
        slots.ActionsAnalyticsLevelComplete.Add(level => Send(Complete, "level", $"{level}"));
        slots.ActionsAnalyticsLevelFail.Add(level => Send(Fail, "level", $"{level}"));
        // Milestones have no start or end, hence Undefined. The count is part of the name, so
        // minute 5 is sent as "5_Min_Played" and each count is an event of its own.
        slots.ActionsAnalyticsMinutePlayed.Add(minutes => Send(Undefined, $"{minutes}_Min_Played"));
        slots.ActionsAnalyticsTutorialStart.Add(name => Send(Start, "Tutorial", name));
        slots.ActionsAnalyticsTutorialComplete.Add(name => Send(Complete, "Tutorial", name));
        slots.ActionsAnalyticsFirstInterstitial.Add(() => Send(Undefined, "First_Inter"));
        slots.ActionsAnalyticsFirstBanner.Add(() => Send(Undefined, "First_Banner"));
        slots.ActionsAnalyticsFirstRewarded.Add(placement => Send(Undefined, "First_Rewarded", placement));
        slots.ActionsAnalyticsFirstPurchase.Add(productId => Send(Undefined, "First_Purchase", productId));
        slots.ActionsAnalyticsAreaUnlocked.Add(name => Send(Undefined, "Area_Unlocked", name));
        slots.ActionsAnalyticsFeatureUnlocked.Add(name => Send(Undefined, "Feature_Unlocked", name));
        slots.ActionsAnalyticsItemUnlocked.Add(name => Send(Undefined, "Item_Unlocked", name));
        slots.ActionsAnalyticsCharacterUnlocked.Add(name => Send(Undefined, "Character_Unlocked", name));
        // Key, type and place are joined into one name and only the amount is sent as a value:
        // "Coins", "Spend" and "Shop" give the label followed by "Coins:Spend:Shop".
        slots.ActionsAnalyticsGameEconomyChanged.Add((key, amount, type, where) =>
            sdk.SendDesignEvent($"{TorvekEventLabels.Torvek_GameEconomy}{key}:{type}:{where}", amount));
        slots.ActionsAnalyticsCustomEvent.Add(CustomEvent);
    }

    private void Send(ProgressionStatus status, string firstPart, string? secondPart = null)
    {
        LogDebug($"ProgressionEvent {status} {firstPart}: {secondPart}");
        sdk.SendProgressionEvent(status, firstPart, secondPart);
    }

    private void CustomEvent(string key, float value, bool quiventaOnly)
    {
        if (quiventaOnly)
            return;

        LogDebug($"CustomEvent key: {key} , value: {value}");
        // NaN stands for "no value given" and is replaced by the total playtime. It needs IsNaN,
        // since NaN is not equal even to itself.
        sdk.SendDesignEvent(key, float.IsNaN(value) ? TorvekLifetime.TotalPlaytime : value);
    }
}
