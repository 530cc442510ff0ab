/// <summary>General helpers. This file has those for random picks and collections.</summary>
public static partial class Extensions
{
    /// <summary>Any one element; the default value for an empty sequence.</summary>
    public static T? GetRandom<T>(this IEnumerable<T> items) => items.ElementAtOrDefault(Rng.Range(0, items.Count()));

    /// <summary>A number between the vector's two components.</summary>
    public static float GetRandom(this Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>The nearest valid index; -1 for an index past the end of an empty collection.</summary>
    public static int ClampWithSize<T>(this IReadOnlyCollection<T> items, int index) => index < 0 ? 0 : Math.Min(index, items.Count - 1);

    /// <summary>Shuffles in place and gives the same list.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list)
    {
        var random = Rng.Fork();
        for (var left = list.Count; left > 1; left--)
        {
            var pick = random.Next(left);
            (list[pick], list[left - 1]) = (list[left - 1], list[pick]);
        }

        return list;
    }

    public static Color RandomColor() => new(Rng.Value, Rng.Value, Rng.Value);

    public static bool RandomBool(float probability = 0.5f) => Rng.Value < probability;

    public static int RandomSign(float probability = 0.5f) => RandomBool(probability) ? 1 : -1;

    /// <summary>A number from <paramref name="min"/> up to but not including <paramref name="max"/>, other than the exclusion.</summary>
    public static int RandomRangeWithout(int min, int max, int exclusion)
    {
        if (exclusion < min || exclusion > max)
            return Rng.Range(min, max);

        var pick = Rng.Range(min, max - 1);
        return pick >= exclusion ? pick + 1 : pick;
    }

    public static int GetRandomIndex<T>(this IReadOnlyCollection<T> list) => list.Count == 0 ? -1 : Rng.Range(0, list.Count);

    public static int GetRandomIndexWithout<T>(this IReadOnlyCollection<T> list, int exclusion) =>
        list.Count == 0 ? -1 : RandomRangeWithout(0, list.Count, exclusion);

    public static void Populate<T>(this T[] array, T value) => Array.Fill(array, value);
}
