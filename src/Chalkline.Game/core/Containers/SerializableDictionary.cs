/// <summary>A snapshot of a dictionary as two parallel lists, which a save record can hold.</summary>
[Serializable]
public sealed class SerializableDictionary<TKey, TValue>(Dictionary<TKey, TValue> source) where TKey : notnull
{
    public List<TKey> Keys = new(source.Keys);
    public List<TValue> Values = new(source.Values);

    /// <summary>Whether every key has its value, which a damaged file may break.</summary>
    public bool IsWhole() => Keys is not null && Values is not null && Keys.Count == Values.Count;

    /// <summary>A new dictionary of the entries. Of a repeated key, the last value counts.</summary>
    public Dictionary<TKey, TValue> GetDictionary()
    {
        Dictionary<TKey, TValue> dictionary = [];
        foreach (var (key, value) in Keys.Zip(Values))
            dictionary[key] = value;
        return dictionary;
    }
}
