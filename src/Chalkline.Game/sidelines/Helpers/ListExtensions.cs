/// <summary>Picks from, shuffles and thins out lists.</summary>
public static class ListExtensions
{
    public static T? GetRandomElement<T>(this List<T>? list) => list is null ? default : list.GetRandom();

    public static List<T> GetShuffledList<T>(this List<T> list)
    {
        List<T> copy = [.. list];
        copy.ShuffleList();
        return copy;
    }

    public static void ShuffleList<T>(this List<T> list) => list.Shuffle();

    /// <summary>A copy without the elements that equal any of <paramref name="toRemove"/>.</summary>
    public static List<T> RemoveElements<T>(this List<T> list, IReadOnlyCollection<T> toRemove) =>
        list.FindAll(element => !toRemove.Contains(element));

    public static void RemoveNulls<T>(this List<T>? list) => list?.RemoveAll(element => element is null);

    /// <summary>Keeps the first elements and drops the rest.</summary>
    public static void TrimList<T>(this List<T>? list, int count)
    {
        if (list is null)
            throw new ArgumentNullException(nameof(list), "The list cannot be null.");
        if (count < 0)
            throw new ArgumentOutOfRangeException(nameof(count), "Count cannot be negative.");
        if (count < list.Count)
            list.RemoveRange(count, list.Count - count);
    }
}
