/// <summary>Random picks among the members of an enum.</summary>
public static class EnumExtensions
{
    public static List<T> GetAllEnumValuesExcept<T>(this T value) where T : struct, Enum => AllExcept([value]);

    /// <summary>
    /// Names that share one value are listed separately here, which makes that value likelier to be
    /// drawn.
    /// </summary>
    public static T GetRandomEnumValue<T>() where T : struct, Enum => Enum.GetValues<T>().GetRandom();

    public static T GetRandomEnumValueExcept<T>(this T value) where T : struct, Enum => GetRandomEnumValueExceptList([value]);

    /// <summary>
    /// Throws when the exclusions cover the whole enum, which for a one-member enum takes a single
    /// value.
    /// </summary>
    public static T GetRandomEnumValueExceptList<T>(IReadOnlyCollection<T> values) where T : struct, Enum =>
        AllExcept(values) is { Count: > 0 } left ? left.GetRandom() : throw new InvalidOperationException("All enum values are excluded.");

    /// <summary>
    /// Except is a set difference, so names that share a value leave it in the result once.
    /// </summary>
    private static List<T> AllExcept<T>(IReadOnlyCollection<T> values) where T : struct, Enum => [.. Enum.GetValues<T>().Except(values)];
}
