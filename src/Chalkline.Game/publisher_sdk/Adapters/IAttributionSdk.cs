namespace Oskra.TorvekSDK.Runtime;

/// <summary>An outside SDK that finds out where an install came from, and hears what it has earned.</summary>
public interface IAttributionSdk
{
    void Initialize(string devKey, IAttributionReceiver? conversionDataReceiver);

    void SetDebug(bool isDebug);

    void SetCustomerUserId(string userId);

    void AnonymizeUser(bool isAnonymous);

    /// <summary>Has the purchase connector log and validate the revenue of the store's subscriptions and in-app purchases.</summary>
    void ObservePurchases(IAttributionReceiver validationReceiver, bool isSandbox);

    void Start();

    void LogAdRevenue(AttributedAdRevenue revenue, EventData additionalParameters);

    void SendEvent(string name, EventData parameters);
}

/// <summary>The revenue of one impression. The mediation network is a number from the attribution SDK's list.</summary>
public sealed record AttributedAdRevenue(string MonetizationNetwork, int MediationNetwork, string Currency, double Revenue);

/// <summary>What the attribution SDK calls back, on the frame loop's thread. Data is JSON; an error is plain text.</summary>
public interface IAttributionReceiver
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);

    void didReceivePurchaseRevenueValidationInfo(string validationInfo);
}
