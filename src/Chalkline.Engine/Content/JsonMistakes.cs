/*
 * Turns a JsonException into a short sentence for whoever wrote the JSON. Describe tries patterns
 * against the reader's English wording; the first that fits decides the answer. For a failed
 * conversion it follows the exception's path down from the root type by reflection, and Expected
 * puts the type found there into words. That walk has to keep to the naming and field rules of
 * StrictJson.Options, or it loses its way and the answer becomes "something else is expected".
 */
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Chalkline.Engine.Content;

/// <summary>
/// Says what the JSON reader found wrong in the words of the file's author: which field, and what was expected there, rather than
/// the names of the types that the file is read into. A message of the game's own, from a converter or a check, passes as it is.
/// </summary>
internal static partial class JsonMistakes
{
    /// <param name="root">The type that the whole file is read into.</param>
    public static string Describe(JsonException error, Type root)
    {
        // The reader appends the path and line to its messages; they are cut off because several
        // patterns are anchored at the closing full stop.
        var said = error.Message.Split(" Path: ")[0];
        // The exception for malformed JSON is internal to System.Text.Json, so it can only be
        // recognised by its name.
        if (error.InnerException?.GetType().Name == "JsonReaderException")
            return Unreadable(said);
        // The key is tried first: for a bad dictionary key the path ends at that entry, where
        // TypeAt would give the type of its value.
        if (NotConverted().Match(said) is { Success: true } value)
            return $"{Expected(KeyAt(root, error.Path ?? "$", value.Groups["type"].Value) ?? TypeAt(root, error.Path ?? "$"))} is expected";
        if (Unknown().Match(said) is { Success: true } unknown)
            return $"there is no field \"{unknown.Groups["name"].Value}\" here";
        if (Missing().Match(said) is { Success: true } missing)
            return $"{Quoted(missing.Groups["names"].Value)} must be given";
        if (Twice().Match(said) is { Success: true } twice)
            return $"\"{twice.Groups["name"].Value}\" is written twice";
        if (NotNull().IsMatch(said))
            return "a value is expected, not null";
        // Converter messages such as "A list of 3 numbers is expected." fit no pattern and end up
        // here.
        return said;
    }

    private static string Unreadable(string said) => said switch
    {
        _ when said.Contains("does not contain any JSON tokens", StringComparison.Ordinal) => "the file holds no JSON",
        _ when said.Contains("open JSON object or array", StringComparison.Ordinal) => "a { or [ is not closed",
        _ when InvalidStart().Match(said) is { Success: true } start => $"{start.Groups["text"].Value} cannot start a value",
        _ => "this is not well-formed JSON",
    };

    /// <summary>
    /// Order matters: bool, float and double are primitive too, so they come before the whole
    /// numbers, and a dictionary is also a sequence of pairs, so it comes before the lists.
    /// </summary>
    private static string Expected(Type? type) => type switch
    {
        null => "something else",
        _ when Nullable.GetUnderlyingType(type) is { } inner => Expected(inner),
        { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(type))}",
        _ when type == typeof(string) => "a text in quotes",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(float) || type == typeof(double) || type == typeof(decimal) => "a number",
        { IsPrimitive: true } => "a whole number",
        _ when DictionaryValue(type) is not null => "an object { ... } of named entries",
        _ when ListItem(type) is not null => "a list [ ... ]",
        _ => "an object { ... }",
    };

    /// <summary>The type that a place in the file is read into, as the reader names the place: <c>$.acts[2].score</c>.</summary>
    private static Type? TypeAt(Type root, string path)
    {
        Type? type = root;
        // For $.acts[2].score the steps are the member acts, the item type of its list, then that
        // item's member score. A bare $ has no steps and gives the root.
        foreach (Match step in Steps().Matches(path))
        {
            // Members belong to the inner type; Nullable itself has only HasValue and Value.
            type = Nullable.GetUnderlyingType(type!) ?? type;
            // In a dictionary any name leads to the value type, so its own properties, such as
            // Count, are not searched.
            type = step.Groups["index"].Success ? ListItem(type!)
                : DictionaryValue(type!) ?? Member(type!, step.Groups["name"].Success ? step.Groups["name"].Value : step.Groups["quoted"].Value);
            if (type is null)
                return null;
        }

        return type;
    }

    /// <summary>The type of a named entry's name, when it is the one that the reader <paramref name="named"/>.</summary>
    private static Type? KeyAt(Type root, string path, string named)
    {
        // Cuts off the last step to reach the dictionary that holds the entry: $.costs.wood
        // becomes $.costs.
        var owner = TypeAt(root, path[..Math.Max(0, Steps().Matches(path).LastOrDefault()?.Index ?? 0)]);
        var key = owner is null ? null : Implemented(owner, typeof(IReadOnlyDictionary<,>))?.GetGenericArguments()[0];
        // Only a key type that the message itself names is at fault; otherwise null sends Describe
        // on to the value's type.
        return key?.ToString() == named ? key : null;
    }

    private static Type? Member(Type type, string name)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var property = type.GetProperties(Public).FirstOrDefault(property => Named(property.Name, name))?.PropertyType;
        return property ?? type.GetFields(Public).FirstOrDefault(field => Named(field.Name, name))?.FieldType;
    }

    /// <summary>
    /// The member MaxSpeed matches only the written maxSpeed, case included.
    /// </summary>
    private static bool Named(string member, string written) =>
        string.Equals(JsonNamingPolicy.CamelCase.ConvertName(member), written, StringComparison.Ordinal);

    /// <summary>
    /// A string is a sequence of char, but is written as text, so it is kept out.
    /// </summary>
    private static Type? ListItem(Type type) => type.IsArray ? type.GetElementType()
        : type != typeof(string) && Implemented(type, typeof(IEnumerable<>)) is { } list ? list.GetGenericArguments()[0] : null;

    private static Type? DictionaryValue(Type type) =>
        Implemented(type, typeof(IReadOnlyDictionary<,>)) is { } map ? map.GetGenericArguments()[1] : null;

    /// <summary>
    /// GetInterfaces leaves out the type itself, so a member declared as the interface is checked
    /// first.
    /// </summary>
    private static Type? Implemented(Type type, Type generic) =>
        (type.IsGenericType && type.GetGenericTypeDefinition() == generic ? type : null)
        ?? type.GetInterfaces().FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == generic);

    private static string Quoted(string names) =>
        string.Join(", ", names.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(name => $"\"{name.Trim('\'')}\""));

    /// <summary>
    /// The reader writes plain names after a dot, names with special characters as ['a b'], and
    /// list positions as [2].
    /// </summary>
    [GeneratedRegex(@"\.(?<name>\w+)|\['(?<quoted>[^']*)'\]|\[(?<index>\d+)\]")]
    private static partial Regex Steps();

    [GeneratedRegex(@"^The JSON value could not be converted to (?<type>.+)\.$")]
    private static partial Regex NotConverted();

    [GeneratedRegex(@"^The JSON property '(?<name>.*)' could not be mapped to any \.NET member contained in type '.*'\.$")]
    private static partial Regex Unknown();

    [GeneratedRegex(@"^JSON deserialization for type '.*' was missing required properties[^:]*: (?<names>.*)\.$")]
    private static partial Regex Missing();

    [GeneratedRegex(@"^Duplicate property '(?<name>.*)' encountered")]
    private static partial Regex Twice();

    /// <summary>
    /// Left unanchored, since the words before it differ between properties and constructor
    /// parameters.
    /// </summary>
    [GeneratedRegex(@"doesn't allow (setting )?null values")]
    private static partial Regex NotNull();

    [GeneratedRegex(@"^(?<text>'.*') is an invalid start of a value")]
    private static partial Regex InvalidStart();
}
