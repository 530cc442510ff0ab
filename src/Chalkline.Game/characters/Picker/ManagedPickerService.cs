/// <summary>
/// Takes variants in turn instead of at random. Each key has its own rotation, which lasts until a match starts or ends.
/// </summary>
public static class ManagedPickerService
{
    private static readonly EngineLocal<Dictionary<string, object>> Pickers = new(() => []);

    public static void Initialize() => Pickers.Value.Clear();

    public static void Release() => Pickers.Value.Clear();

    /// <param name="values">Read only the first time that the key is used.</param>
    public static T? PickNext<T>(IEnumerable<T> values, string pickerId)
    {
        if (!Pickers.Value.TryGetValue(pickerId, out var picker))
            Pickers.Value[pickerId] = picker = new StatelessPicker<T>(values);

        return picker is StatelessPicker<T> typed
            ? typed.Next()
            : throw new InvalidOperationException("ManagedPickerService type mismatch for pickerId: " + pickerId);
    }
}
