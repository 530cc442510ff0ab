using System.Text.Json;

namespace Oskra.TorvekSDK.Runtime;

/// <summary>The members of an analytics event, in the order they were added: texts, numbers, flags, lists and nested data.</summary>
public sealed class EventData : OrderedDictionary<string, object?>
{
    public EventData()
    {
    }

    public EventData(IEnumerable<KeyValuePair<string, object?>> members) : base(members)
    {
    }

    /// <summary>Reads any JSON text into plain values; an object becomes an <see cref="EventData"/>.</summary>
    public static bool TryParse(string? json, out object? value)
    {
        try
        {
            using var document = JsonDocument.Parse(json ?? "");
            value = Plain(document.RootElement);
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            value = null;
            return false;
        }
    }

    public static object? Plain(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => FromObject(json),
        JsonValueKind.Array => json.EnumerateArray().Select(Plain).ToList(),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number => json.TryGetInt64(out var whole) ? whole : (object)json.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        _ => null,
    };

    /// <summary>The names only, because this is what gets logged and a value may be a session id or a receipt.</summary>
    public override string ToString() => $"{{{string.Join(", ", Keys)}}}";

    private static EventData FromObject(JsonElement json)
    {
        EventData data = [];
        foreach (var member in json.EnumerateObject())
            data[member.Name] = Plain(member.Value);
        return data;
    }
}
