/// <summary>Walks round its own copy of a list.</summary>
public sealed class StatelessPicker<T>(IEnumerable<T> items)
{
    private readonly List<T> _items = [.. items];
    private int _currentIndex;

    public T? Next()
    {
        if (_items.Count == 0)
            return default;

        var item = _items[_currentIndex];
        _currentIndex = (_currentIndex + 1) % _items.Count;
        return item;
    }
}
