using System.Globalization;
using System.Text;
using Oskra.TorvekSDK.Runtime._Quiventa.Network.Model;
using Oskra.TorvekSDK.Runtime._Torvek.EventStructure;

namespace Oskra.TorvekSDK.Runtime._Quiventa.Network;

/// <summary>What a request calls when it ends: exactly one of the two, unless it is cancelled or dropped as a duplicate.</summary>
public sealed record QuiventaCallbacks<T>(Action<T> Success, Action<QuiventaResponse> Error, CancellationToken Cancellation);

/// <summary>The wire protocol of the publisher's analytics service. A request that fails is dropped: no retry, no queue.</summary>
public sealed class QuiventaApi(INetwork network, AnalyticsSettings settings)
{
    public const string RouteNameNewSession = "/v1/newSession";
    public const string RouteNameHandleRemoteConfig = "/v1/handleRemoteConfig";
    public const string RouteNameHandleAttribution = "/v1/handleAttribution";
    public const string RouteNameCustomEvent = "/v1/customEvent";

    private const string TorvekVersion = "5.0.1";
    private const string Json = "application/json";
    private const int StartUpTimeout = 10;
    private const int NoTimeout = 0;

    private readonly DuplicateEventLimiter _limiter = new();

    public string BaseURLAPI => settings.ApiUrl;

    public string BaseURLEvent => settings.EventUrl;

    public Task NewSession(SessionFacts facts, bool firstOpen, QuiventaCallbacks<QuiventaResponseNewSession> callbacks)
    {
        var status = new EventData { ["appStatus"] = firstOpen ? "first_open" : "re_open", ["torvek_version"] = TorvekVersion };
        var device = facts.Device;
        var body = new EventData
        {
            ["event_name"] = $"{TorvekEventLabels.Torvek_App}:New_Session",
            ["event_data"] = status,
            ["game_id"] = facts.GameId,
            ["platform"] = device.Platform,
            ["build_version"] = device.BuildVersion,
            ["company_name"] = device.CompanyName,
            ["product_name"] = device.ProductName,
            ["identifier"] = device.Identifier,
            ["build_guid"] = device.BuildGuid,
            ["vantor_version"] = device.EngineVersion,
            ["device_unique_identifier"] = device.DeviceUniqueIdentifier,
            ["advertising_tracking_enabled"] = facts.AdvertisingTrackingEnabled,
            ["advertising_id"] = facts.AdvertisingId,
            ["installer_name"] = device.InstallerName,
            ["system_language"] = device.SystemLanguage,
            ["device_model"] = device.DeviceModel,
            ["device_name"] = device.DeviceName,
            ["operating_system"] = device.OperatingSystem,
            ["system_memory_size"] = device.SystemMemorySize,
            ["processor_count"] = device.ProcessorCount,
            ["processor_frequency"] = device.ProcessorFrequency,
            ["processor_type"] = device.ProcessorType,
            ["graphics_device_name"] = device.GraphicsDeviceName,
            ["graphics_device_type"] = device.GraphicsDeviceType,
            ["graphics_device_vendor"] = device.GraphicsDeviceVendor,
            ["graphics_device_version"] = device.GraphicsDeviceVersion,
            ["graphics_memory_size"] = device.GraphicsMemorySize,
            ["graphics_multi_threaded"] = device.GraphicsMultiThreaded,
            ["graphics_shader_level"] = device.GraphicsShaderLevel,
        };
        return HttpPost(WebAddress.OfRoute(BaseURLAPI, RouteNameNewSession), body, callbacks, StartUpTimeout);
    }

    public Task HandleRemoteConfig(
        QuiventaResponseNewSession session, DeviceFacts device, QuiventaCallbacks<QuiventaResponseHandleRemoteConfig> callbacks)
    {
        var body = new EventData
        {
            ["gaid"] = session.GaID,
            ["buid"] = session.BuID,
            ["deid"] = session.DeID,
            ["geid"] = session.GeID,
            ["seid"] = session.SeID,
            ["seno"] = session.SeNo,
            ["platform"] = device.Platform,
            ["build_version"] = device.BuildVersion,
        };
        return HttpPost(WebAddress.OfRoute(BaseURLAPI, RouteNameHandleRemoteConfig), body, callbacks, StartUpTimeout);
    }

    public Task HandleAttribution(
        QuiventaResponseNewSession session, EventData eventData, QuiventaCallbacks<QuiventaResponseHandleAttribution> callbacks)
    {
        var body = new EventData
        {
            ["gaid"] = session.GaID,
            ["buid"] = session.BuID,
            ["deid"] = session.DeID,
            ["seid"] = session.SeID,
            ["event_name"] = $"{TorvekEventLabels.Torvek_UA}:Attribution",
            ["event_data"] = eventData,
        };
        return HttpPost(WebAddress.OfRoute(BaseURLAPI, RouteNameHandleAttribution), body, callbacks, NoTimeout);
    }

    /// <summary>Adds the total playtime to <paramref name="eventData"/> unless it is there already.</summary>
    public Task CustomEvent(
        QuiventaResponseNewSession session, string eventName, EventData eventData, QuiventaCallbacks<QuiventaResponseCustomEvent> callbacks)
    {
        eventData.TryAdd("torvekLifetime", TorvekLifetime.TotalPlaytime);
        if (_limiter.IsRateLimit(eventName, eventData))
        {
            Log.Warning($"[QuiventaApi] Rate limited duplicate event: {eventName}");
            return Task.CompletedTask;
        }

        var body = new EventData
        {
            ["gaid"] = session.GaID,
            ["seid"] = session.SeID,
            ["event_name"] = eventName,
            ["event_data"] = eventData,
        };
        return HttpPost(WebAddress.OfRoute(BaseURLEvent, RouteNameCustomEvent), body, callbacks, NoTimeout);
    }

    /// <summary>The service takes only strings and null at the top level, so nested data travels as JSON inside a string.</summary>
    private static string? AsWireText(object? value) => value switch
    {
        null or string => (string?)value,
        int number => number.ToString(CultureInfo.InvariantCulture),
        _ => QuiventaJson.Write(value),
    };

    private async Task HttpPost<T>(Uri url, EventData body, QuiventaCallbacks<T> callbacks, int timeout) where T : QuiventaResponse
    {
        var texts = new EventData(body.Select(member => KeyValuePair.Create(member.Key, (object?)AsWireText(member.Value))));
        var call = new WebCall(HttpMethod.Post, url)
        {
            Headers = [("Content-Type", Json), ("Accept", Json)],
            Body = Encoding.UTF8.GetBytes(QuiventaJson.Write(texts)),
            TimeoutSeconds = timeout,
        };

        var reply = await network.Send(call, callbacks.Cancellation);
        if (reply.Error is null && QuiventaJson.Read<T>(reply.Body) is { } response)
        {
            callbacks.Success(response);
            return;
        }

        var error = reply.Error ?? "The reply cannot be read";
        Log.Warning(error);
        callbacks.Error(new() { Error = error });
    }
}
