/// <summary>Turns authored lists into lookups.</summary>
public static class CatalogueExtensions
{
    /// <summary>The entries under their keys, in order.</summary>
    /// <exception cref="ContentException">A key occurs twice in <paramref name="source"/>.</exception>
    public static Dictionary<TKey, T> KeyedBy<TKey, T>(this IEnumerable<T> entries, Func<T, TKey> keyOf, string source)
        where TKey : notnull
    {
        Dictionary<TKey, T> map = [];
        foreach (var entry in entries)
        {
            if (!map.TryAdd(keyOf(entry), entry))
                throw new ContentException(source, keyOf(entry).ToString(), "is listed twice");
        }

        return map;
    }
}
