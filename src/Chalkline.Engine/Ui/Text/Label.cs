namespace Chalkline.Engine.Ui;

/// <summary>
/// Text that shrinks, where it must, to stay inside its rectangle. It may hold the tags <c>&lt;b&gt;</c>,
/// <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;icon=coin&gt;</c>, which shows <c>pictures/icons/coin.svg</c>.
/// </summary>
public class Label(string text, TextStyle style) : Graphic
{
    // Letters are drawn finer than the pixels they cover, so that they are equally sharp at any position.
    private const float Oversampling = 1.75f;

    private readonly TextLayout _layout = new();
    private (string, TextStyle, Vector2, bool, bool) _laidOutFor;
    private float _fontSize;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Breaks lines at spaces before it shrinks.</summary>
    public bool Wraps { get; set; }

    /// <summary>Sizes the element to its text instead: the width, or when it wraps, the height.</summary>
    public bool FitsText { get; set; }

    public bool ReadsTags { get; set; } = true;

    /// <summary>Multiplies the letters' colour, from the top of a capital down to the baseline of each line.</summary>
    public (Color Top, Color Bottom)? Gradient { get; set; }

    /// <summary>The room that the text takes as it is drawn.</summary>
    public Vector2 TextSize => Layout.Size * _fontSize;

    /// <summary>The size that the text has shrunk to.</summary>
    public float FontSize
    {
        get
        {
            _ = Layout;
            return _fontSize;
        }
    }

    private TextLayout Layout
    {
        get
        {
            var room = !FitsText ? Size : Wraps ? Size with { Y = float.MaxValue } : new(float.MaxValue);
            if (_laidOutFor != (Text, Style, room, Wraps, ReadsTags))
                Fit(room);
            return _layout;
        }
    }

    protected override void OnLayOut()
    {
        if (FitsText)
            Size = Wraps ? Size with { Y = TextSize.Y } : Size with { X = TextSize.X };
    }

    protected internal override void Paint(Painter painter)
    {
        var edge = Style.OutlineColor with { A = Style.OutlineColor.A * Color.A };
        if (Style.Shadow > 0f)
            PaintMarks(painter, edge, Style.Outline, Style.Shadow);
        if (Style.Outline > 0f)
            PaintMarks(painter, edge, Style.Outline, 0f);
        PaintMarks(painter, null, 0f, 0f);
    }

    private void Fit(Vector2 room)
    {
        const float ShrinkStep = 0.95f;

        _laidOutFor = (Text, Style, room, Wraps, ReadsTags);
        RichText.Parse(Text, Style.Weight, ReadsTags, _layout.Marks);
        for (_fontSize = Style.Size; ; _fontSize *= ShrinkStep)
        {
            _layout.Break(Style, Wraps ? room.X / _fontSize : float.MaxValue);
            var needed = _layout.Size * _fontSize;
            if ((needed.X <= room.X && needed.Y <= room.Y) || _fontSize < Style.Size / 4f)
                return;
        }
    }

    private Color ShadeAt(float height) =>
        Gradient is var (top, bottom) ? Color.Lerp(bottom, top, height / (FontFace.CapHeight * _fontSize)) : Color.White;

    private void PaintMarks(Painter painter, Color? ink, float outline, float drop)
    {
        var (layout, atlas) = (Layout, GlyphAtlas.Current);
        var pixelSize = Math.Clamp(2 * (int)MathF.Ceiling(_fontSize * painter.PixelsPerUnit * Oversampling / 2f), 4, GlyphAtlas.LargestLetter);
        var unitsPerPixel = _fontSize / pixelSize;
        var top = float.Lerp(Rect.Y + TextSize.Y, Rect.Max.Y, Align.Y);
        var baseline = top - ((1f + FontFace.CapHeight) / 2f + drop) * _fontSize;

        foreach (var (start, end, width) in layout.Lines)
        {
            var pen = new Vector2(float.Lerp(Rect.X, Rect.Max.X - width * _fontSize, Align.X), baseline);
            for (var i = start; i < end; i++)
            {
                var mark = layout.Marks[i];
                if (mark.Icon is null && mark.Letter != ' ')
                {
                    var glyph = atlas[new(mark.Letter, mark.Weight, Style.Slanted, pixelSize, outline)];
                    var color = ink ?? (mark.Color is { } own ? own with { A = own.A * Color.A } : Color);
                    var area = new Rect(pen + glyph.Area.Min * unitsPerPixel, glyph.Area.Size * unitsPerPixel);
                    if (ink is null && Gradient is not null)
                        painter.Rectangle(area, glyph.Page, glyph.Uv, color * ShadeAt(area.Max.Y - pen.Y), color * ShadeAt(area.Y - pen.Y));
                    else
                        painter.Rectangle(area, glyph.Page, glyph.Uv, color);
                }
                else if (mark.Icon is not null && ink is null)
                {
                    var middle = pen + new Vector2(TextLayout.IconSize, FontFace.CapHeight) * _fontSize / 2f;
                    painter.Rectangle(Rect.Around(middle, new(TextLayout.IconSize * _fontSize)), mark.Icon.Texture, Rect.Unit, Color.White with { A = Color.A });
                }

                pen.X += TextLayout.AdvanceOf(mark, Style) * _fontSize;
            }

            baseline -= Style.LineHeight * _fontSize;
        }
    }
}
