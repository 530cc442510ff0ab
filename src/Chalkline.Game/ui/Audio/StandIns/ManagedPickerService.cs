/// <summary>Hands out the items of a list in turn, keeping a place for each key.</summary>
public static class ManagedPickerService
{
    private static readonly EngineLocal<Dictionary<string, int>> Turns = new(() => []);

    public static T PickNext<T>(IReadOnlyList<T> values, string pickerId)
    {
        var turn = Turns.Value.GetValueOrDefault(pickerId);
        Turns.Value[pickerId] = turn + 1;
        return values[turn % values.Count];
    }
}
