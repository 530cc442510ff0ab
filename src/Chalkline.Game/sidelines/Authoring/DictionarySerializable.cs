/// <summary>A dictionary that can be authored as a list of entries.</summary>
public sealed class DictionarySerializable<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<KeyValueData> keyValues { get; } = [];

    public void OnBeforeSerialize()
    {
        keyValues.Clear();
        keyValues.AddRange(this.Select(entry => new KeyValueData(entry.Key, entry.Value)));
    }

    /// <exception cref="ArgumentException">A key is listed twice.</exception>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in keyValues)
            Add(key, value);
    }

    public sealed record KeyValueData(TKey Key, TValue Value);
}
