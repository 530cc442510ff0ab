using System.Reflection;
using System.Text.Json;
using Oskra.TorvekSDK.Runtime;
using Oskra.TorvekSDK.Runtime.Local;

namespace Chalkline.Game.Tests.PublisherSdk;

/// <summary>Writes down every call to an outside service before the silent one gets it.</summary>
internal class RecordedService : DispatchProxy
{
    private List<string> _calls = [];

    /// <summary>
    /// DispatchProxy creates the object through a parameterless constructor, so the list can only
    /// be handed over afterwards. The class must stay unsealed, because the proxy derives from it.
    /// Several proxies may share one list.
    /// </summary>
    public static T Of<T>(List<string> calls) where T : class
    {
        var service = Create<T, RecordedService>();
        ((RecordedService)(object)service)._calls = calls;
        return service;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        // Lists and event data would print as type names, so they are written as JSON. Other
        // values use their own text, which makes a boolean True or False.
        var shown = args!.Select(argument =>
            argument is IEnumerable<string> or EventData ? JsonSerializer.Serialize(argument) : argument);
        // Single quotes keep expectations readable, as in SetDataProcessingOptions(['LDU'], 0, 0).
        _calls.Add($"{targetMethod!.Name}({string.Join(", ", shown)})".Replace('"', '\''));
        // The call is already noted, so it stays in the list even if this throws. A new instance
        // each time means that no state carries over between calls.
        return targetMethod.Invoke(new SilentServices(), args);
    }
}

/// <summary>A consent platform whose player has agreed to the named services, or that fails.</summary>
internal sealed class ScriptedConsent(params string[] allowed) : IConsentPlatform
{
    public const string UserId = "consent-user-7";

    public Node? SceneObject => null;

    public string ControllerId => UserId;

    public bool HasOptedOut { get; init; }

    public bool Fails { get; init; }

    public bool Asks { get; init; }

    /// <summary>Closes the consent screen, once it is showing.</summary>
    public Action? Answer { get; private set; }

    /// <summary>
    /// Services that weren't named are left out of the list altogether, not listed as refused.
    /// </summary>
    private ServiceConsent[] Consents =>
        [.. allowed.Select(id => new ServiceConsent(id, "A service", Status: true, "1", IsEssential: false))];

    /// <summary>
    /// Exactly one callback runs, before this returns. Fails takes precedence over Asks, and when
    /// the platform asks, the list is empty until the screen is closed.
    /// </summary>
    public void Initialize(Action<ConsentStatus> onReady, Action<string> onError)
    {
        if (Fails)
            onError("no settings");
        else
            onReady(new(Asks, Asks ? [] : Consents));
    }

    public void ShowFirstLayer(Action<IReadOnlyList<ServiceConsent>> onClosed) => Answer = () => onClosed(Consents);
}

/// <summary>A mediation SDK whose loads and shows end in the callbacks that the test lists.</summary>
internal sealed class ScriptedMediation : IMediationSdk
{
    private bool _isReady;

    public bool CanLoad { get; init; } = true;

    public AdCallbackKind[] OnShow { get; init; } = [];

    public AdInfo? Ad { get; init; }

    public string PlatformName => "Scripted";
    public string CountryCode => "FR";
    public bool IsGdprRegion { get; init; }
    public bool DoNotSell { get; set; }
    public GameEvent Initialized { get; } = new();
    public GameEvent<AdCallback> Called { get; } = new();

    public void SetUserId(string userId) { }

    public void SetHasUserConsent(bool hasConsent) { }

    /// <summary>
    /// Only vendor 755 with isGvl gets a yes. The rest get null, which is no answer and not a
    /// refusal.
    /// </summary>
    public bool? ConsentOf(int vendorId, bool isGvl) => vendorId == 755 && isGvl ? true : null;

    /// <summary>
    /// Raised at once, so a listener must be added before this call.
    /// </summary>
    public void Initialize(string sdkKey) => Initialized.Raise();

    public bool IsReady(AdFormat format, string adUnitId) => _isReady;

    /// <summary>
    /// Readiness is set before the callback, so a listener that checks IsReady at once sees the new
    /// state.
    /// </summary>
    public void Load(AdFormat format, string adUnitId) => Tween.Call(null, 0.5f, () =>
    {
        _isReady = CanLoad;
        Called.Raise(new(format, CanLoad ? AdCallbackKind.Loaded : AdCallbackKind.LoadFailed));
    });

    /// <summary>
    /// Raises the kinds in the order given, within the call. Each one carries both the ad and the
    /// error, even when the kind is a success.
    /// </summary>
    public void Show(AdFormat format, string adUnitId, string? placement = null)
    {
        foreach (var kind in OnShow)
            Called.Raise(new(format, kind, Ad, new("Broken", "no video")));
    }

    public void CreateBanner(string adUnitId, Color background, IReadOnlyDictionary<string, string> extraParameters) { }

    public void DestroyBanner(string adUnitId) { }
}
