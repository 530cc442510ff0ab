/*
 * Reads JSON text into a type under one strict set of options, and reports failures as a
 * ContentException with the file name, the place and the line. The converters below throw
 * JsonException with wording of their own; Parse catches it like the reader's own errors and has
 * JsonMistakes word the message.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Chalkline.Engine.Content;

/// <summary>JSON as people write it: comments and trailing commas pass; unknown, repeated or missing fields do not.</summary>
public static class StrictJson
{
    /// <summary>
    /// The serializer locks these options on first use, so later changes throw. JsonMistakes
    /// repeats the camel case and the inclusion of fields when it looks up members, so change them
    /// together.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        AllowOutOfOrderMetadataProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        IncludeFields = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new NumbersConverter<Vector2>(2, numbers => new(numbers), vector => [vector.X, vector.Y]),
            new NumbersConverter<Vector3>(3, numbers => new(numbers), vector => [vector.X, vector.Y, vector.Z]),
            new NumbersConverter<Vector4>(4, numbers => new(numbers), vector => [vector.X, vector.Y, vector.Z, vector.W]),
            new ColorConverter(),
        },
    };

    /// <exception cref="ContentException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string json, string fileName)
    {
        try
        {
            // Deserialize gives null when the whole text is the literal null.
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new ContentException(fileName, null, "the file holds nothing");
        }
        catch (JsonException error)
        {
            // The path $.acts[2].score is shown as acts[2].score. LineNumber counts from 0, hence
            // the 1 added.
            throw new ContentException(fileName, error.Path?.TrimStart('$', '.'), $"{JsonMistakes.Describe(error, typeof(T))} (line {error.LineNumber + 1})");
        }
    }

    private sealed class NumbersConverter<T>(int count, Func<float[], T> read, Func<T, float[]> write) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            List<float> numbers = [];
            // Reads on only from the opening bracket or a number, so it stops at the first token
            // that is not a number. For [1, 2, 3] that is the closing bracket, where the
            // serializer needs the reader to be left; a text or a nested list stops it early and
            // fails the check below, as does a wrong count.
            while (reader.TokenType is JsonTokenType.StartArray or JsonTokenType.Number && reader.Read() && reader.TokenType == JsonTokenType.Number)
                numbers.Add(reader.GetSingle());

            return reader.TokenType == JsonTokenType.EndArray && numbers.Count == count
                ? read([.. numbers])
                : throw new JsonException($"A list of {count} numbers is expected.");
        }

        /// <summary>
        /// Goes out as a plain float array, a type this converter does not handle, so the call does
        /// not come back here.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, write(value), options);
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour such as \"#ff8800\" is expected.");

        /// <summary>
        /// Read must be able to parse what ToString gives, or a written colour cannot be loaded
        /// again.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
