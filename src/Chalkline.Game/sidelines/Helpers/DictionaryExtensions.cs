/// <summary>Random picks from a dictionary.</summary>
public static class DictionaryExtensions
{
    /// <summary>
    /// The pattern fails for null as well as for empty, so both end in ArgumentException.
    /// </summary>
    public static KeyValuePair<TKey, TValue> GetRandomKeyValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? dictionary) =>
        dictionary is { Count: > 0 } ? dictionary.GetRandom() : throw new ArgumentException("Dictionary is null or empty.");

    /// <summary>
    /// Fails on the same inputs as GetRandomKeyValue but with InvalidOperationException, so a
    /// handler for one does not catch the other.
    /// </summary>
    public static TValue GetRandomValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? dictionary) => dictionary is { Count: > 0 }
        ? dictionary.GetRandom().Value
        : throw new InvalidOperationException("Cannot get a random value from an empty or null dictionary.");
}
