/*
 * Fills five service interfaces with one object that has no state, so a single instance can serve
 * in all the roles. Its members are explicit implementations, reachable only through the matching
 * interface, which keeps the different Initialize methods apart. Most calls do nothing, but the
 * two that a caller may wait on, CheckDependencies and the social Initialize, call back before
 * they return.
 */
using Oskra.TorvekSDK.Runtime._Torvek;

namespace Oskra.TorvekSDK.Runtime.Local;

/// <summary>Stands in for the analytics, social and attribution SDKs and the store. It keeps and sends nothing.</summary>
public sealed class SilentServices : IFirstAnalyticsSdk, ISecondAnalyticsSdk, ISocialSdk, IAttributionSdk, IPurchasePlugin
{
    /// <summary>
    /// True even before Initialize is called, so a caller that checks first may skip initialisation
    /// altogether.
    /// </summary>
    bool ISocialSdk.IsInitialized => true;

    void IFirstAnalyticsSdk.SetEventSubmission(bool isEnabled) { }
    void IFirstAnalyticsSdk.SetCustomId(string userId) { }
    void IFirstAnalyticsSdk.Initialize() { }
    void IFirstAnalyticsSdk.SendProgressionEvent(ProgressionStatus status, string firstPart, string? secondPart) { }
    void IFirstAnalyticsSdk.SendDesignEvent(string name, float value) { }

    void ISecondAnalyticsSdk.CheckDependencies(Action<string?> onChecked) => onChecked(null);
    void ISecondAnalyticsSdk.SetAdPersonalization(string isAllowed) { }
    void ISecondAnalyticsSdk.SetCollectionEnabled(bool isEnabled) { }
    void ISecondAnalyticsSdk.SetUserId(string userId) { }
    void ISecondAnalyticsSdk.LogEvent(string name, EventData parameters) { }

    /// <summary>
    /// Only onComplete is called. Code that relies on onGameShown, such as a pause, does not run.
    /// </summary>
    void ISocialSdk.Initialize(Action onComplete, Action<bool> onGameShown) => onComplete();
    void ISocialSdk.SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state) { }
    void ISocialSdk.SetAutoLogAppEvents(bool isEnabled) { }
    void ISocialSdk.SetAdvertiserIdCollection(bool isEnabled) { }
    void ISocialSdk.ActivateApp() { }

    /// <summary>
    /// The receiver is dropped, so no conversion data reaches it.
    /// </summary>
    void IAttributionSdk.Initialize(string devKey, IAttributionReceiver? conversionDataReceiver) { }
    void IAttributionSdk.SetDebug(bool isDebug) { }
    void IAttributionSdk.SetCustomerUserId(string userId) { }
    void IAttributionSdk.AnonymizeUser(bool isAnonymous) { }
    void IAttributionSdk.ObservePurchases(IAttributionReceiver validationReceiver, bool isSandbox) { }
    void IAttributionSdk.Start() { }
    void IAttributionSdk.LogAdRevenue(AttributedAdRevenue revenue, EventData additionalParameters) { }
    void IAttributionSdk.SendEvent(string name, EventData parameters) { }

    /// <summary>
    /// Neither callback is kept, so no purchase is reported as a success or a failure from here.
    /// </summary>
    void IPurchasePlugin.InitializePlugin(Action<string> onPurchaseSuccess, Action<string> onPurchaseFailure) { }
}
