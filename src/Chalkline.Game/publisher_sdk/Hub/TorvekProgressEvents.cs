/*
 * Holds one event for each point of the start-up and one time for each step measured. Torvek's
 * HandleInitializationStep calls Raise with a key, which finds the event and passes it the fixed
 * number and label from LoadingDictionary. The named properties and All reach the same event
 * objects, so a listener can follow a single point or the whole run.
 */
using static Oskra.TorvekSDK.Runtime.LoadingDictionaryKey;
using ProgressEvent = Chalkline.Engine.GameEvent<Oskra.TorvekSDK.Runtime.LoadingDictionaryValue>;

namespace Oskra.TorvekSDK.Runtime;

/// <summary>An event for each point of the SDK's start-up, in the order they are raised, and how long the steps took.</summary>
public sealed class TorvekProgressEvents
{
    /// <summary>
    /// Twenty entries climb in steps of 5 to 100, in the order the steps raise them, which is why
    /// remote config, 65 and 70, lies between the Quiventa entries, 60 and 75. A point added in
    /// between needs the numbers after it changed to keep them rising. Raise throws for a key that
    /// has no entry here.
    /// </summary>
    public static IReadOnlyDictionary<LoadingDictionaryKey, LoadingDictionaryValue> LoadingDictionary { get; } =
        new Dictionary<LoadingDictionaryKey, LoadingDictionaryValue>
        {
            [InitializationStart] = new(5, "Initialization - Start"),
            [PrivacyStart] = new(10, "Privacy - Start"),
            [PrivacyGdprStart] = new(15, "Privacy - GDPR - Start"),
            [PrivacyGdprEnd] = new(20, "Privacy - GDPR - End"),
            [PrivacyAttStart] = new(25, "Privacy - ATT - Start"),
            [PrivacyAttEnd] = new(30, "Privacy - ATT - End"),
            [PrivacyEnd] = new(35, "Privacy - End"),
            [MediationStart] = new(40, "Mediation - Start"),
            [MediationEnd] = new(45, "Mediation - End"),
            [SocialsStart] = new(50, "Socials - Start"),
            [SocialsEnd] = new(55, "Socials - End"),
            [QuiventaStart] = new(60, "Quiventa - Start"),
            [RemoteConfigStart] = new(65, "Remote Config - Start"),
            [RemoteConfigEnd] = new(70, "Remote Config - End"),
            [QuiventaEnd] = new(75, "Quiventa - End"),
            [AnalyticsStart] = new(80, "Analytics - Start"),
            [AnalyticsEnd] = new(85, "Analytics - End"),
            [AttributionStart] = new(90, "Attribution - Start"),
            [AttributionEnd] = new(95, "Attribution - End"),
            [InitializationEnd] = new(100, "Initialization - End"),
        };

    /// <summary>
    /// Built from the keys of LoadingDictionary, so a new entry there gets its event without a
    /// change here. The static dictionary is ready before any instance field is set.
    /// </summary>
    private readonly Dictionary<LoadingDictionaryKey, ProgressEvent> _events =
        LoadingDictionary.Keys.ToDictionary(key => key, _ => new ProgressEvent());

    /// <summary>
    /// Starts with a zero for each enum value, so a reader may index a step that has not run.
    /// HandleInitializationStep puts in whole milliseconds with the fraction cut off, so 0 can also
    /// mean a step that took less than one.
    /// </summary>
    public Dictionary<StopwatchDictionaryKey, StopwatchDictionaryValue> StopwatchDictionary { get; } =
        Enum.GetValues<StopwatchDictionaryKey>().ToDictionary(key => key, _ => new StopwatchDictionaryValue(0));

    /// <summary>
    /// The handler is passed the entry's number and label, which tell it which point was reached.
    /// </summary>
    public IEnumerable<ProgressEvent> All => _events.Values;

    public ProgressEvent OnSdkInitializationStart => _events[InitializationStart];
    public ProgressEvent OnPrivacyInitializationStart => _events[PrivacyStart];
    public ProgressEvent OnPrivacyGdprStart => _events[PrivacyGdprStart];
    public ProgressEvent OnPrivacyGdprEnd => _events[PrivacyGdprEnd];
    public ProgressEvent OnPrivacyAttStart => _events[PrivacyAttStart];
    public ProgressEvent OnPrivacyAttEnd => _events[PrivacyAttEnd];
    /// <summary>
    /// Comes after both the GDPR and the ATT step, so the consent task has ended by now, whether it
    /// succeeded or failed.
    /// </summary>
    public ProgressEvent OnPrivacyInitializationEnd => _events[PrivacyEnd];
    public ProgressEvent OnMediationInitializationStart => _events[MediationStart];
    public ProgressEvent OnMediationInitializationEnd => _events[MediationEnd];
    public ProgressEvent OnSocialsInitializationStart => _events[SocialsStart];
    public ProgressEvent OnSocialsInitializationEnd => _events[SocialsEnd];
    public ProgressEvent OnQuiventaInitializationStart => _events[QuiventaStart];
    public ProgressEvent OnRemoteConfigInitializationStart => _events[RemoteConfigStart];
    public ProgressEvent OnRemoteConfigInitializationEnd => _events[RemoteConfigEnd];
    /// <summary>
    /// Comes after the remote config step, so the refresh has been tried by now, though it may have
    /// failed.
    /// </summary>
    public ProgressEvent OnQuiventaInitializationEnd => _events[QuiventaEnd];
    public ProgressEvent OnAnalyticsInitializationStart => _events[AnalyticsStart];
    public ProgressEvent OnAnalyticsInitializationEnd => _events[AnalyticsEnd];
    public ProgressEvent OnAttributionInitializationStart => _events[AttributionStart];
    public ProgressEvent OnAttributionInitializationEnd => _events[AttributionEnd];
    /// <summary>
    /// Torvek.Initialized is already true when this is raised.
    /// </summary>
    public ProgressEvent OnSdkInitializationEnd => _events[InitializationEnd];

    internal void Raise(LoadingDictionaryKey key) => _events[key].Raise(LoadingDictionary[key]);
}
