using System.Globalization;

/// <summary>A few words of a level file, such as <c>run 4,12 Sprint</c>, taken one at a time from the left.</summary>
internal sealed class Phrase(string? text, FileField field)
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly Queue<string> _words = new((text ?? "").Split(' ', Tidy));

    public bool HasMore => _words.Count > 0;

    /// <summary>The phrases of a text that sets them apart with semicolons.</summary>
    public static List<Phrase> Split(string? text, FileField field) =>
        [.. (text ?? "").Split(';', Tidy).Select(part => new Phrase(part, field))];

    public ContentException Error(string problem) => field.Error($"\"{text}\": {problem}");

    public string Word() => _words.TryDequeue(out var word) ? word : throw Error("something is missing");

    /// <summary>Takes the next word if it is this one.</summary>
    public bool Skip(string word) => _words.TryPeek(out var next) && next == word && _words.TryDequeue(out _);

    public bool NextIs<T>() where T : struct, Enum => _words.TryPeek(out var next) && Names<T>().Contains(next);

    public bool NextIsVector => _words.TryPeek(out var next) && next.Contains(',');

    public T Name<T>() where T : struct, Enum =>
        NextIs<T>() ? Enum.Parse<T>(Word()) : throw Error($"one of {string.Join(", ", Names<T>())} is expected");

    public T NameOr<T>(T fallback) where T : struct, Enum => HasMore ? Name<T>() : fallback;

    public float Number() => ParseNumber(Word());

    public int Count() => int.TryParse(Word(), NumberStyles.None, CultureInfo.InvariantCulture, out var count)
        ? count
        : throw Error("a whole number is expected");

    /// <summary>A place on the floor, written <c>x,z</c>.</summary>
    public Vector3 Point() => Word().Split(',') is [{ Length: > 0 } x, { Length: > 0 } z]
        ? new(ParseNumber(x), 0, ParseNumber(z))
        : throw Error("a point such as 4,12 is expected, with no space in it");

    /// <summary>Three numbers, written <c>x,y,z</c>; or a point, which lies on the floor.</summary>
    public Vector3 Vector() => _words.TryPeek(out var next) && next.Split(',') is [var x, var y, var z] && Skip(next)
        ? new(ParseNumber(x), ParseNumber(y), ParseNumber(z))
        : Point();

    /// <summary>One point or more.</summary>
    public List<Vector3> Points()
    {
        List<Vector3> points = [Point()];
        while (_words.TryPeek(out var next) && next.Contains(','))
            points.Add(Point());

        return points;
    }

    /// <summary>Makes sure that every word was understood.</summary>
    public void End()
    {
        if (HasMore)
            throw Error($"\"{_words.Peek()}\" is not expected here");
    }

    private static IEnumerable<string> Names<T>() where T : struct, Enum => Enum.GetNames<T>().Where(name => name != "None");

    private float ParseNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Error($"\"{word}\" is not a number");
}
