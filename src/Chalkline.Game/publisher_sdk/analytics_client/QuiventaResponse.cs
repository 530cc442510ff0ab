using System.Text.Json;
using System.Text.Json.Serialization;

namespace Oskra.TorvekSDK.Runtime._Quiventa.Network.Model;

/// <summary>A reply of the analytics service. Every member is optional, unknown ones are ignored, and names are in lower case.</summary>
public class QuiventaResponse
{
    public string? Error { get; init; }
}

/// <summary>An opened session. Its identifiers are opaque: they are only sent back.</summary>
public sealed class QuiventaResponseNewSession : QuiventaResponse
{
    public string? GaID { get; init; }
    public string? BuID { get; init; }
    public string? DeID { get; init; }
    public string? GeID { get; init; }
    public string? SeID { get; init; }
    public int SeNo { get; init; }
    public AbTestInfo? AbTest { get; init; }
}

/// <summary>The remote configuration, in <see cref="Rc"/>, and the experiment that it belongs to.</summary>
public sealed class QuiventaResponseHandleRemoteConfig : QuiventaResponse
{
    public bool T { get; init; }
    public string? ExID { get; init; }
    public string? ExIDX { get; init; }
    public Dictionary<string, JsonElement>? Rc { get; init; }
}

public sealed class QuiventaResponseHandleAttribution : QuiventaResponse;

public sealed class QuiventaResponseCustomEvent : QuiventaResponse;

/// <summary>The A/B test that the player is in, if any.</summary>
public sealed record AbTestInfo(
    [property: JsonPropertyName("id")] string? Id = null,
    [property: JsonPropertyName("variantid")] int? VariantId = null);
