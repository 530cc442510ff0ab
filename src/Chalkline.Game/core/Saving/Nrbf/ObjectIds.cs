namespace Zorvane.Modules.SaveLoadSystem.Nrbf;

/// <summary>Numbers the objects of one stream as the standard formatter does, gaps included.</summary>
internal sealed class ObjectIds
{
    private readonly Dictionary<object, int> _known = new(ReferenceEqualityComparer.Instance);
    private object? _previous;
    private int _next = 1;

    /// <summary>Every look-up uses up a number, even of a known object, unless it repeats the look-up before it.</summary>
    public int Of(object value, out bool isNew)
    {
        isNew = !ReferenceEquals(value, _previous) && _known.TryAdd(value, _next++);
        _previous = value;
        return _known[value];
    }

    /// <summary>Nothing can refer to an enum or a struct, which the format marks with a negative id.</summary>
    public int ForInlineValue() => -_next++;
}
