using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Oskra.TorvekSDK.Runtime._Quiventa.Network;

/// <summary>JSON as the analytics service reads and writes it.</summary>
internal static class QuiventaJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Null when the text is not a <typeparamref name="T"/>.</summary>
    public static T? Read<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json.TrimStart('\uFEFF'), Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
