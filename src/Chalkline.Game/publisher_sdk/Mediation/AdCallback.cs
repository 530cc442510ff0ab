namespace Oskra.TorvekSDK.Runtime;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

public enum AdCallbackKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Expanded,
    Collapsed,
    ReceivedReward,
    RevenuePaid,
    Hidden,
}

/// <summary>Something that happened to an ad. A failure has an error, and perhaps no ad.</summary>
public sealed record AdCallback(AdFormat Format, AdCallbackKind Kind, AdInfo? Ad = null, AdError? Error = null)
{
    public (string Label, int Amount) Reward { get; init; } = ("", 0);
}

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdError(string Code, string LoadFailureInfo, AdWaterfall? Waterfall = null);
