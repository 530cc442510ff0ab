namespace Oskra.TorvekSDK.Runtime;

/// <summary>Where the publisher's analytics client plugs in. All slots are empty while it is switched off.</summary>
public sealed class QuiventaSlots
{
    public AsyncSdkInitializer? ActionAnalyticsInitQuiventaAsync { get; set; }
    public Func<CancellationToken, Task>? FunctionRemoteConfigsRefresh { get; set; }
    public Func<string, object?, object?>? FunctionRemoteConfigsGet { get; set; }
    public Func<string>? FunctionAbTestInfoGet { get; set; }
    public Action<AdImpression>? ActionQuiventaOnAdRevenueEarned { get; set; }
    public Action<AdImpression>? ActionQuiventaOnAdDisplaySuccess { get; set; }
    public Action<AdDisplayFailure>? ActionQuiventaOnAdDisplayFail { get; set; }

    /// <summary>Takes a key, the attribution data as text, and the name of the callback that brought it.</summary>
    public Action<string, string, string>? ActionQuiventaOnAttributionChanged { get; set; }

    /// <summary>Takes the tracking type's name, the tracker's id and its snapshots.</summary>
    public Action<string, string, List<EventData>>? ActionAnalyticsPerformance { get; set; }

    public Action<string, EventData>? ActionQuiventaIAP { get; set; }
    public Action? ActionsAnalyticSessionTimeout { get; set; }
    public List<Action> ActionOnSessionRestart { get; } = [];

    /// <summary>For the game: the format and the revenue, in US dollars, of every paid impression.</summary>
    public GameEvent<(string AdFormat, double Revenue)> AdRevenueEarned { get; } = new();

    public void InvokeAdRevenueEarned(AdImpression impression)
    {
        ActionQuiventaOnAdRevenueEarned?.Invoke(impression);
        AdRevenueEarned.Raise((impression.Ad.Format, impression.Ad.Revenue));
    }

    /// <summary>The session's A/B assignment as JSON.</summary>
    public string? ABTEST_Get() => FunctionAbTestInfoGet?.Invoke();
}
