namespace Chalkline.Engine.Ui;

/// <summary>Marks broken into lines. Lengths are shares of the font size.</summary>
internal sealed class TextLayout
{
    public const float IconSize = 1.15f;

    public List<Mark> Marks { get; } = [];

    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    public static float AdvanceOf(in Mark mark, TextStyle style) =>
        style.Tracking + (mark.Icon is null ? FontFace.Of(mark.Weight).AdvanceOf(mark.Letter) : IconSize);

    /// <summary>Breaks at new lines, and at the last space before a line grows wider than the limit.</summary>
    public void Break(TextStyle style, float widest)
    {
        Lines.Clear();
        var (start, width, longest) = (0, 0f, 0f);
        (int Index, float Width)? space = null;
        for (var i = 0; i <= Marks.Count; i++)
        {
            if (i == Marks.Count || Marks[i].Letter == '\n')
            {
                EndLine(i, width);
                continue;
            }

            if (Marks[i].Letter == ' ')
                space = (i, width);
            width += AdvanceOf(Marks[i], style);
            if (width > widest && space is { } lastSpace)
                EndLine(i = lastSpace.Index, lastSpace.Width);
        }

        // The room between lines is not needed above the first or below the last.
        Size = new(longest, 1f + (Lines.Count - 1) * style.LineHeight);

        void EndLine(int end, float lineWidth)
        {
            Lines.Add((start, end, lineWidth));
            (start, width, space, longest) = (end + 1, 0f, null, MathF.Max(longest, lineWidth));
        }
    }
}
