using System.Text.Json;
using System.Text.Json.Serialization;

namespace Oskra.TorvekSDK.Runtime;

/// <summary>The "analytics" section of the settings: whether and where the publisher's analytics service is called.</summary>
public sealed record AnalyticsSettings : IJsonOnDeserialized
{
    public bool Enabled { get; init; }

    public string GameId { get; init; } = "";

    /// <summary>The base address for sessions, remote configuration and attribution.</summary>
    public string ApiUrl { get; init; } = "";

    /// <summary>The base address for events.</summary>
    public string EventUrl { get; init; } = "";

    void IJsonOnDeserialized.OnDeserialized()
    {
        WebAddress.Check("apiUrl", ApiUrl, isRequired: Enabled);
        WebAddress.Check("eventUrl", EventUrl, isRequired: Enabled);
    }
}

/// <summary>The "ads" section of the settings.</summary>
public sealed record AdsSettings : IJsonOnDeserialized
{
    /// <summary>Must answer HEAD with 200 before a video is shown. When empty, nothing is probed.</summary>
    public string ProbeUrl { get; init; } = "";

    void IJsonOnDeserialized.OnDeserialized() => WebAddress.Check("probeUrl", ProbeUrl, isRequired: false);
}

/// <summary>The "internetGate" section of the settings: how a lost connection is found to be back.</summary>
public sealed record InternetGateSettings : IJsonOnDeserialized
{
    /// <summary>Probed in turn. With none, the machine's own word is taken.</summary>
    public IReadOnlyList<string> TestUrls { get; init; } = [];

    public string UserAgent { get; init; } = "Chalkline-Game-Client";

    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (var address in TestUrls)
            WebAddress.Check("testUrls", address, isRequired: true);
        if (!UserAgent.All(letter => letter is >= ' ' and <= '~'))
            throw new JsonException("userAgent must be printable ASCII.");
    }
}
