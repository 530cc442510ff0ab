using System.Globalization;

namespace Chalkline.Harness;

/// <summary>One way through an act, from its first throw to its win. In writing: <c>1: Friend_2 left; rim</c>.</summary>
/// <param name="Act">Counted from 0.</param>
public sealed record Route(int Act, IReadOnlyList<Stroke> Strokes)
{
    public static Route Parse(string line) => line.Split(':') is [var act, var strokes]
        ? new(int.Parse(act, CultureInfo.InvariantCulture), [.. strokes.Split(';').Select(text => (Stroke)text.Trim())])
        : throw new FormatException($"'{line}' is not a route.");

    public override string ToString() => $"{Act}: {string.Join("; ", Strokes)}";
}
