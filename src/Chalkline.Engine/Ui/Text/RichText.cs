/*
 * Turns text into a flat list of marks, which TextLayout breaks into lines and Label paints. Parse
 * walks the text with a pen that holds the current weight and colour; TryApply lets a tag change
 * that pen or add an icon. Tags do not nest: a closing one goes straight back to the label's own
 * weight or colour.
 */
namespace Chalkline.Engine.Ui;

/// <summary>A letter or an inline icon.</summary>
/// <param name="Color">Null takes the label's.</param>
internal readonly record struct Mark(char Letter, FontWeight Weight, Color? Color, Sprite? Icon = null);

/// <summary>Reads the tags <c>b</c>, <c>color=#rrggbb</c> (or a few names) and <c>icon=name</c>. Anything else is plain text.</summary>
internal static class RichText
{
    private const char IconLetter = '\uFFFC';

    public static void Parse(ReadOnlySpan<char> text, FontWeight weight, bool readsTags, List<Mark> marks)
    {
        marks.Clear();
        var pen = new Mark(' ', weight, null);
        for (var i = 0; i < text.Length; i++)
        {
            var length = readsTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            // For a plain b tag the length is 2, so i lands on the closing bracket and the loop
            // steps past it. A refused tag keeps its opening bracket as a letter, and reading goes
            // on right after that.
            if (length > 0 && TryApply(text.Slice(i + 1, length - 1), weight, ref pen, marks))
                i += length;
            else if (text[i] == '\n' || !char.IsControl(text[i]))
                marks.Add(pen with { Letter = text[i] });
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, FontWeight plain, ref Mark pen, List<Mark> marks)
    {
        // Only a regular label turns bold here; a heavy one stays heavy.
        if (tag is "b" or "/b")
            pen = pen with { Weight = tag is "b" && plain == FontWeight.Regular ? FontWeight.Bold : plain };
        else if (tag is "/color")
            pen = pen with { Color = null };
        else if (tag.StartsWith("color=") && ColorOf(tag["color=".Length..]) is { } color)
            pen = pen with { Color = color };
        else if (tag.StartsWith("icon="))
            marks.Add(pen with { Letter = IconLetter, Icon = Sprites.Load($"icons/{tag["icon=".Length..]}") });
        else
            return false;
        return true;
    }

    private static Color? ColorOf(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "red" => Color.Hex(0xFF5A52),
        "green" => Color.Hex(0x5BE06B),
        "yellow" => Color.Hex(0xFFD23F),
        _ => Color.TryParse(name, out var color) ? color : null,
    };
}
