using System.Text;
using System.Text.Json;

/// <summary>
/// Changes single text values in a content file and leaves every other character of it as it was: comments, commas, spacing
/// and the order of fields. The file is replaced whole, through a file beside it, so a failed write never leaves half of one.
/// </summary>
public sealed class ContentFileEdit
{
    private readonly ContentFolder _content;
    private readonly string _path;
    private readonly List<(int Start, int Length, string Text)> _changes = [];
    private readonly string _text;

    public ContentFileEdit(ContentFolder content, string path)
    {
        (_content, _path) = (content, path);
        _text = content.ReadText(path);
    }

    public string Path => _path;

    /// <summary>Whether the file has a text value at this place, such as <c>["acts", 0, "players", "Friend_1"]</c>.</summary>
    public bool Has(params object[] place) => Find(place) is not null;

    /// <summary>The text value at a place, or null where there is none.</summary>
    public string? Read(params object[] place) =>
        Find(place) is var (start, length) && _text[start] == '"' ? JsonSerializer.Deserialize<string>(_text.AsSpan(start, length)) : null;

    /// <summary>Replaces the text value at a place, or adds it as the last field of the object that the place ends in.</summary>
    public void Set(string value, params object[] place) => SetJson(JsonSerializer.Serialize(value), place);

    /// <summary>Replaces the value at a place with a piece of written JSON, such as a list of numbers, or adds it the same way.</summary>
    public void SetJson(string json, params object[] place)
    {
        var quoted = json;
        if (Find(place) is var (start, length))
        {
            _changes.Add((start, length, quoted));
            return;
        }

        if (Find(place[..^1]) is not var (objectStart, objectLength) || _text[objectStart] != '{')
            throw new ContentException(_path, null, $"there is no object at {string.Join('.', place[..^1])}");

        var close = objectStart + objectLength - 1;
        var before = _text.AsSpan(objectStart + 1, close - objectStart - 1).TrimEnd();
        var comma = before.IsEmpty || before.EndsWith(",") ? "" : ",";
        var at = objectStart + 1 + before.Length;
        _changes.Add((at, 0, $"{comma} {JsonSerializer.Serialize((string)place[^1])}: {quoted}"));
    }

    /// <summary>Writes the changed file. Nothing is written when nothing changed.</summary>
    public bool Save()
    {
        if (_changes.Count == 0)
            return false;

        var text = new StringBuilder(_text);
        foreach (var (start, length, replacement) in _changes.OrderByDescending(change => change.Start))
            text.Remove(start, length).Insert(start, replacement);

        var target = System.IO.Path.Combine(_content.Root, _path);
        var temporary = target + ".saving";
        File.WriteAllText(temporary, text.ToString());
        File.Move(temporary, target, overwrite: true);
        _changes.Clear();
        return true;
    }

    /// <summary>The start and length of the value at a place, quotes and brackets included.</summary>
    private (int Start, int Length)? Find(object[] place)
    {
        var reader = new Scanner(_text);
        reader.SkipSpace();
        foreach (var step in place)
        {
            var found = step switch
            {
                string key => reader.EnterField(key),
                int index => reader.EnterItem(index),
                _ => false,
            };
            if (!found)
                return null;
        }

        var start = reader.Position;
        reader.SkipValue();
        return (start, reader.Position - start);
    }

    // Reads the relaxed JSON of content files: comments and trailing commas are allowed.
    private ref struct Scanner(string text)
    {
        public int Position;

        public bool EnterField(string key)
        {
            if (!Take('{'))
                return false;

            while (true)
            {
                SkipSpace();
                if (Peek() is '}' or '\0')
                    return false;

                var name = ReadString();
                SkipSpace();
                Take(':');
                SkipSpace();
                if (name == key)
                    return true;

                SkipValue();
                SkipSpace();
                Take(',');
            }
        }

        public bool EnterItem(int index)
        {
            if (!Take('['))
                return false;

            for (var item = 0; ; item++)
            {
                SkipSpace();
                if (Peek() is ']' or '\0')
                    return false;
                if (item == index)
                    return true;

                SkipValue();
                SkipSpace();
                Take(',');
            }
        }

        public void SkipValue()
        {
            SkipSpace();
            switch (Peek())
            {
                case '"':
                    ReadString();
                    return;
                case '{' or '[':
                    var depth = 0;
                    do
                    {
                        var c = Peek();
                        if (c == '"')
                        {
                            ReadString();
                            continue;
                        }

                        if (c == '/' && SkipComment())
                            continue;

                        depth += c is '{' or '[' ? 1 : c is '}' or ']' ? -1 : 0;
                        Position++;
                    }
                    while (depth > 0 && Position < text.Length);
                    return;
                default:
                    while (Position < text.Length && Peek() is not (',' or '}' or ']') && !char.IsWhiteSpace(Peek()))
                        Position++;
                    return;
            }
        }

        public void SkipSpace()
        {
            while (Position < text.Length)
            {
                if (char.IsWhiteSpace(Peek()))
                    Position++;
                else if (!(Peek() == '/' && SkipComment()))
                    return;
            }
        }

        private bool SkipComment()
        {
            if (Position + 1 >= text.Length)
                return false;

            if (text[Position + 1] == '/')
            {
                var end = text.IndexOf('\n', Position);
                Position = end < 0 ? text.Length : end;
                return true;
            }

            if (text[Position + 1] == '*')
            {
                var end = text.IndexOf("*/", Position + 2, StringComparison.Ordinal);
                Position = end < 0 ? text.Length : end + 2;
                return true;
            }

            return false;
        }

        private string ReadString()
        {
            var start = Position;
            if (!Take('"'))
                return "";

            while (Position < text.Length && text[Position] != '"')
                Position += text[Position] == '\\' ? 2 : 1;
            Position++;
            return JsonSerializer.Deserialize<string>(text.AsSpan(start, Position - start)) ?? "";
        }

        private bool Take(char c)
        {
            if (Peek() != c)
                return false;

            Position++;
            return true;
        }

        private readonly char Peek() => Position < text.Length ? text[Position] : '\0';
    }
}
