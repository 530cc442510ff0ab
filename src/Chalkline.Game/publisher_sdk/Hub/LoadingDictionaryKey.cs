namespace Oskra.TorvekSDK.Runtime;

/// <summary>The points that the start-up announces. Their numbers are not the order in which it passes them.</summary>
public enum LoadingDictionaryKey
{
    InitializationStart,
    PrivacyStart,
    PrivacyGdprStart,
    PrivacyGdprEnd,
    PrivacyAttStart,
    PrivacyAttEnd,
    PrivacyEnd,
    SocialsStart,
    SocialsEnd,
    QuiventaStart,
    QuiventaEnd,
    RemoteConfigStart,
    RemoteConfigEnd,
    AnalyticsStart,
    AnalyticsEnd,
    AttributionStart,
    AttributionEnd,
    MediationStart,
    MediationEnd,
    InitializationEnd,
}

/// <summary>How far the start-up is, in percent, and what it is doing.</summary>
public readonly record struct LoadingDictionaryValue(float Progress, string Description);

/// <summary>The steps of the start-up that are timed.</summary>
public enum StopwatchDictionaryKey
{
    Initialization,
    Privacy,
    PrivacyGdpr,
    PrivacyAtt,
    Socials,
    Quiventa,
    RemoteConfig,
    Analytics,
    Attribution,
    Mediation,
}

/// <summary>How long a step took, in milliseconds.</summary>
public readonly record struct StopwatchDictionaryValue(long Duration);
