namespace Oskra.TorvekSDK.Runtime;

/// <summary>One ad, and who served it. The revenue is in US dollars. What the SDK does not tell is "-".</summary>
public sealed record AdInfo
{
    public const string Unknown = "-";

    public string Format { get; init; } = Unknown;
    public string AdUnitId { get; init; } = Unknown;
    public string Placement { get; init; } = Unknown;
    public double Revenue { get; init; }
    public string RevenuePrecision { get; init; } = Unknown;
    public string NetworkName { get; init; } = Unknown;
    public string NetworkPlacement { get; init; } = Unknown;
    public string DspName { get; init; } = Unknown;
    public string CreativeId { get; init; } = Unknown;
    public AdWaterfall Waterfall { get; init; } = AdWaterfall.None;
}

/// <summary>The networks that were asked for an ad, in turn.</summary>
public sealed record AdWaterfall(string Name, string TestName, long LatencyMillis, IReadOnlyList<AdNetworkResponse> NetworkResponses)
{
    public static AdWaterfall None { get; } = new(AdInfo.Unknown, AdInfo.Unknown, 0, []);
}

/// <summary>One network's answer within a waterfall.</summary>
public sealed record AdNetworkResponse(string NetworkName, bool IsLoaded, long LatencyMillis);

/// <summary>An ad that was displayed or paid for, as analytics hears of it.</summary>
public sealed record AdImpression(string MediationPlatform, AdInfo Ad);

/// <summary>An ad that failed to display, as analytics hears of it.</summary>
public sealed record AdDisplayFailure(string MediationPlatform, AdInfo Ad, AdError Error);
