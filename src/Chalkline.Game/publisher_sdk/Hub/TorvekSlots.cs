/*
 * Collects the delegates through which adapters serve the hub. A single slot holds one delegate,
 * and a later assignment replaces it, while a list takes one from each adapter that adds itself.
 * Torvek reads the start-up slots as each step comes up and the ad slots on each request, so what
 * is plugged in at that moment counts. ContextUnder turns the privacy slots into the SdkContext
 * that the initializers receive.
 */
namespace Oskra.TorvekSDK.Runtime;

/// <summary>
/// The hub hands the game's callbacks straight on, with no timeout and no count, so the adapter
/// itself must call one of them, and only once.
/// </summary>
public delegate void AdRequest(Action onSuccess, Action<string> onFail);

/// <summary>
/// MEDIATION_ShowRewarded turns away a null or empty placement before it calls this.
/// </summary>
public delegate void RewardedAdRequest(string placement, Action onSuccess, Action<string> onFail);

public delegate void EconomySink(string key, int amount, string type, string where);

/// <summary>
/// Several strings stand side by side, so two arguments in the wrong order still compile.
/// </summary>
public delegate void AdRevenueSink(
    string monetizationNetwork, double eventRevenue, string adType, string adUnitId, string country,
    string placement, string revenueCurrency);

/// <summary>Where the adapters plug into the hub. Nothing is ever taken out again.</summary>
public sealed class TorvekSlots
{
    // Privacy, filled by whichever adapter is the consent source.
    public Func<Node, CancellationToken, Task>? FuncPrivacyGdpr { get; set; }
    /// <summary>
    /// ContextUnder copies the provider that is set at that moment; one plugged in later does not
    /// reach a context already handed out.
    /// </summary>
    public ConsentProvider? FuncPrivacyGetConsentByDpsTemplateIdOrName { get; set; }
    public Func<string>? FuncPrivacyGetUserId { get; set; }
    public Func<bool>? FuncPrivacyGetCcpaFlag { get; set; }
    public Func<bool>? FuncPrivacyGetCoppaFlag { get; set; }
    public Func<bool>? FuncPrivacyGetAttFlag { get; set; }
    /// <summary>
    /// Not part of the context: Torvek.ShowPrivacyOptions calls it directly, and does nothing while
    /// it is null.
    /// </summary>
    public Action? OnShowPrivacyOptions { get; set; }

    // The steps of the start-up.
    public SdkInitializer? ActionMediationInit { get; set; }
    /// <summary>
    /// Runs after ActionMediationInit, and the start-up waits for its task.
    /// </summary>
    public AsyncSdkInitializer? ActionMediationInitAsync { get; set; }
    /// <summary>
    /// Run in the order they were added. An adapter added after its step has passed is not started,
    /// since a completed start-up does not run again.
    /// </summary>
    public List<SdkInitializer> ActionsSocialsInit { get; } = [];
    public List<SdkInitializer> ActionsAnalyticsInit { get; } = [];
    /// <summary>
    /// Awaited one at a time, after the whole of ActionsAnalyticsInit, so a slow one delays those
    /// behind it.
    /// </summary>
    public List<AsyncSdkInitializer> ActionsAnalyticsInitAsync { get; } = [];
    public SdkInitializer? ActionAttributionInit { get; set; }

    // Ads.
    public Action? ActionMediationShowBanner { get; set; }
    public Action? ActionMediationDestroyBanner { get; set; }
    public AdRequest? ActionMediationHasInterstitial { get; set; }
    public AdRequest? ActionMediationShowInterstitial { get; set; }
    public AdRequest? ActionMediationHasRewarded { get; set; }
    public RewardedAdRequest? ActionMediationShowRewarded { get; set; }
    /// <summary>
    /// A single slot, unlike the analytics sinks below: a second adapter that sets it displaces the
    /// first.
    /// </summary>
    public AdRevenueSink? ActionAttributionAdRevenueEvent { get; set; }

    // The analytics sinks of each kind of event.
    public List<Action<int>> ActionsAnalyticsLevelStart { get; } = [];
    public List<Action<int>> ActionsAnalyticsLevelComplete { get; } = [];
    public List<Action<int>> ActionsAnalyticsLevelFail { get; } = [];
    public List<Action<int>> ActionsAnalyticsMinutePlayed { get; } = [];
    public List<Action<string>> ActionsAnalyticsTutorialStart { get; } = [];
    public List<Action<string>> ActionsAnalyticsTutorialComplete { get; } = [];
    public List<Action> ActionsAnalyticsFirstInterstitial { get; } = [];
    public List<Action<string>> ActionsAnalyticsFirstRewarded { get; } = [];
    public List<Action> ActionsAnalyticsFirstBanner { get; } = [];
    public List<Action<string?>> ActionsAnalyticsFirstPurchase { get; } = [];
    public List<Action<string>> ActionsAnalyticsAreaUnlocked { get; } = [];
    public List<Action<string>> ActionsAnalyticsCharacterUnlocked { get; } = [];
    public List<Action<string>> ActionsAnalyticsFeatureUnlocked { get; } = [];
    public List<Action<string>> ActionsAnalyticsItemUnlocked { get; } = [];
    public List<EconomySink> ActionsAnalyticsGameEconomyChanged { get; } = [];
    public List<Action<string, float, bool>> ActionsAnalyticsCustomEvent { get; } = [];
    public List<Action<string, EventData, bool>> ActionsAnalyticsCustomEventDictionary { get; } = [];
    /// <summary>
    /// TorvekLifetime puts itself at the front to correct the playtime, so other sinks should use
    /// Add. TorvekAppController calls them in order, and one that throws keeps the later ones from
    /// being told.
    /// </summary>
    public List<Action<bool>> ActionsAnalyticsOnAppBecomeActive { get; } = [];
    public List<Action> ActionsAnalyticsOnAppEnterBackground { get; } = [];

    /// <summary>The platform's reading, for the performance trackers. A desktop gives none.</summary>
    public Func<BatteryReading> FuncGetBattery { get; set; } = () => BatteryReading.None;

    /// <summary>
    /// Starts as a default object, so it can be read before a configuration is assigned.
    /// </summary>
    internal TorvekConfigObject Config { get; set; } = new();
    /// <summary>
    /// Filled by TorvekCache itself when it first becomes active.
    /// </summary>
    internal TorvekCache? Cache { get; set; }

    /// <summary>The privacy providers as they stand. A missing one answers that nothing is consented to.</summary>
    internal SdkContext ContextUnder(Node hub) => new(
        FuncPrivacyGetUserId ?? (() => ""),
        FuncPrivacyGetConsentByDpsTemplateIdOrName ?? ((_, _) => false),
        FuncPrivacyGetCcpaFlag ?? (() => false),
        FuncPrivacyGetCoppaFlag ?? (() => false),
        FuncPrivacyGetAttFlag ?? (() => false),
        hub);
}
