namespace Oskra.TorvekSDK.Runtime;

/// <summary>Whether the game has the connection it needs. One that talks to nobody outside the machine always has.</summary>
public sealed class NetworkReachability(INetwork network, AnalyticsSettings analytics, AdsSettings ads, InternetGateSettings gate)
{
    private readonly bool _needsConnection = gate.TestUrls
        .Append(ads.ProbeUrl)
        .Concat(analytics.Enabled ? [analytics.ApiUrl, analytics.EventUrl] : [])
        .Any(WebAddress.IsOutside);

    public bool IsReachable => !_needsConnection || network.IsReachable;
}
