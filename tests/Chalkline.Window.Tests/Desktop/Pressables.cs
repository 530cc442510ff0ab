using System.Globalization;

namespace Chalkline.Window.Tests;

/// <summary>One frame's report from the game of what a player could press there, and where, in <see cref="Screen"/> units.</summary>
internal sealed record Pressables(long Frame, string Body)
{
    public static readonly Pressables None = new(0, "");

    private IReadOnlyList<(string Kind, string Name, Vector2[] Points)> Things { get; } = [.. Body.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    /// <summary>The report in a file, or <see cref="None"/> while the game has written none.</summary>
    public static Pressables Read(string path)
    {
        try
        {
            var text = File.ReadAllText(path);
            var end = text.IndexOf('\n');
            return new(long.Parse(text.AsSpan("frame ".Length, end - "frame ".Length), CultureInfo.InvariantCulture), text[(end + 1)..]);
        }
        catch (FileNotFoundException)
        {
            return None;
        }
    }

    public bool Has(string kind, string name = "") => Find(kind, name) is not null;

    /// <summary>The thing's point, or the first of its points.</summary>
    public Vector2 Point(string kind, string name = "") => Points(kind, name)[0];

    public IReadOnlyList<Vector2> Points(string kind, string name = "") =>
        Find(kind, name) ?? throw new InvalidOperationException($"No {kind} {name} in frame {Frame}:\n{Body}");

    /// <summary>The points of the things of a kind with these names, one after another; null unless every one is there.</summary>
    public IReadOnlyList<Vector2>? Find(string kind, params string[] names)
    {
        List<Vector2> points = [];
        foreach (var name in names.DefaultIfEmpty(""))
        {
            if (Things.FirstOrDefault(thing => thing.Kind == kind && thing.Name == name).Points is not { } found)
                return null;
            points.AddRange(found);
        }

        return points;
    }

    /// <summary>Whether two lists of points match, none of them further than a distance from its counterpart.</summary>
    public static bool AreNear(IReadOnlyList<Vector2> some, IReadOnlyList<Vector2> others, float distance) =>
        some.Count == others.Count && some.Zip(others).All(pair => Vector2.Distance(pair.First, pair.Second) <= distance);

    /// <summary>A line is its kind, two numbers for each of its points, and then its name, which may be one number more.</summary>
    private static (string, string, Vector2[]) Parse(string line)
    {
        var words = line.Split(' ');
        var numbers = words.Skip(1).TakeWhile(word => float.TryParse(word, CultureInfo.InvariantCulture, out _)).Count();
        var count = numbers / 2 * 2;
        Vector2[] points = [.. Enumerable.Range(0, count / 2).Select(i => new Vector2(Number(words[1 + 2 * i]), Number(words[2 + 2 * i])))];
        return (words[0], string.Join(' ', words.Skip(1 + count)), points);

        static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
    }
}
