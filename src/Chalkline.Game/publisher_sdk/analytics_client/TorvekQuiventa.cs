using Oskra.TorvekSDK.Runtime._Quiventa.Network;
using Oskra.TorvekSDK.Runtime._Quiventa.Network.Model;
using Oskra.TorvekSDK.Runtime._Torvek.EventStructure;

namespace Oskra.TorvekSDK.Runtime._Quiventa;

/// <summary>The client of the publisher's analytics service. Without an open session, events are dropped.</summary>
public sealed partial class TorvekQuiventa(QuiventaApi api, IDeviceIdentity device)
    : TorvekComponent, ITorvekThirdPartySdkAsyncInitialization
{
    private const float ReopenDelay = 0.2f;

    private bool _initialized;
    private bool _initializedWithErrors;
    private SessionFacts _facts = new("", new(), false, null);
    private QuiventaResponseNewSession _session = new();
    private QuiventaResponseHandleRemoteConfig _remoteConfig = new();

    public static bool IsKeyLabeled(string key) =>
        Array.Exists(Enum.GetNames<TorvekEventLabels>(), label => key.StartsWith(label, StringComparison.Ordinal));

    public string DpsTemplateIdOrName() => "Quiventa";

    public bool ShouldExecute() => _initialized && !_initializedWithErrors && Torvek.TorvekConfigObject.quiventa_isEnabled;

    public async Task InitializeAsync(SdkContext context, CancellationToken cancellation)
    {
        _initialized = false;
        LogDebug("InitializeAsync start");

        var advertising = context.GetConsent(DpsTemplateIdOrName(), isGvl: false) ? GetAdvertisingIdInfo() : null;
        var isTracked = advertising is not { IsLimitAdTrackingEnabled: true };
        _facts = new(Torvek.TorvekConfigObject.quiventa_gameId, device.Describe(), isTracked, isTracked ? advertising?.Id : null);

        await NewSession(isFirstOpen: true, cancellation);
        LogDebug("InitializeAsync end");
    }

    public async Task RefreshRemoteConfigs(CancellationToken cancellation)
    {
        if (!ShouldExecute())
            return;

        LogDebug("RefreshRemoteConfigs");
        await api.HandleRemoteConfig(_session, _facts.Device, new(
            reply => _remoteConfig = reply,
            failure => LogDebug($"RefreshRemoteConfigs error error: {failure.Error}"),
            cancellation));
    }

    public object? GetRemoteConfig(string key, object? defaultValue) =>
        _remoteConfig.Rc is { } values && values.TryGetValue(key, out var value) ? EventData.Plain(value) : defaultValue;

    public string GetAbTestInfo() => QuiventaJson.Write(_session.AbTest ?? new());

    public void CustomEvent(string key, float value, bool quiventaOnly) =>
        CustomEvent(key, float.IsNaN(value) ? [] : new EventData { ["value"] = value }, quiventaOnly);

    public void CustomEvent(string key, EventData parameters, bool quiventaOnly = true)
    {
        if (!ShouldExecute())
            return;

        var name = IsKeyLabeled(key) ? key : $"{TorvekEventLabels.Torvek_Custom}:{key}";
        LogDebug($"CustomEvent key: {name} , value: {parameters}");
        Run(cancellation => api.CustomEvent(_session, name, parameters, new(
            _ => LogDebug($"CustomEvent success key: {name}"),
            failure => LogDebug($"CustomEvent error key: {name} , error: {failure.Error}"),
            cancellation)));
    }

    /// <summary>The attribution SDK's failures are plain texts, which are sent as they are.</summary>
    public void OnAttributionChanged(string key, string value, string type) =>
        HandleAttribution(new() { ["value"] = EventData.TryParse(value, out var parsed) ? parsed : value, ["type"] = type });

    public void HandleAttribution(EventData parameters)
    {
        if (!ShouldExecute())
            return;

        LogDebug($"HandleAttribution value: {parameters}");
        Run(cancellation => api.HandleAttribution(_session, parameters, new(
            _ => LogDebug("HandleAttribution success"),
            failure => LogDebug($"HandleAttribution error: {failure.Error}"),
            cancellation)));
    }

    /// <summary>Until the new session is answered, events go out under the old one.</summary>
    public void RestartSessionOnSessionTimeout()
    {
        if (ShouldExecute())
            Run(cancellation => NewSession(isFirstOpen: false, cancellation));
    }

    private (string Id, bool IsLimitAdTrackingEnabled)? GetAdvertisingIdInfo()
    {
        try
        {
            return device.GetAdvertisingIdInfo();
        }
        catch (Exception error)
        {
            LogDebug($"InitializeAsync no advertising id: {error.GetType().Name}");
            return null;
        }
    }

    private async Task NewSession(bool isFirstOpen, CancellationToken cancellation)
    {
        if (!isFirstOpen)
            await Wait.Seconds(ReopenDelay, cancellation);
        await api.NewSession(_facts, isFirstOpen, new(OnOpened, OnFailed, cancellation));

        void OnOpened(QuiventaResponseNewSession session)
        {
            (_session, _initialized, _initializedWithErrors) = (session, true, false);
            LogDebug($"InitializeAsync NewSession SeNo: {session.SeNo}");
            if (!isFirstOpen)
                Torvek.Quiventa.ActionOnSessionRestart.ForEach(restarted => restarted());
        }

        void OnFailed(QuiventaResponse failure)
        {
            LogDebug($"InitializeAsync NewSession GaID: Error: {failure.Error}");
            (_initialized, _initializedWithErrors) = (true, true);
        }
    }
}
