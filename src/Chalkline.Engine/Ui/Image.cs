/*
 * Draws a sprite or plain rectangle in one of three ways: a clockwise sweep of triangles, nine
 * slices for a sprite with a border, or a single piece. Slices and single pieces go through
 * PaintPiece, which cuts them to the filled part and trims the texture coordinates to match, and
 * then PaintPatch, which picks the colours.
 */
namespace Chalkline.Engine.Ui;

/// <summary>Where a partly filled image starts.</summary>
public enum FillMode { FromLeft, FromRight, FromBottom, FromTop, Clockwise }

/// <summary>A sprite, sliced if it has a border, or without one a plain rectangle.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Blends the colour into this one towards the bottom.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The part of an unsliced sprite that is shown; beyond the unit square a repeating texture tiles.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    /// <summary>The share of the image that is shown, from 0 to 1.</summary>
    public float Fill { get; set; } = 1f;

    public FillMode FillMode { get; set; }

    public ValueTween<float> FillTo(float fill, float seconds) => new(this, () => Fill, value => Fill = value, fill, seconds, float.Lerp);

    protected internal override void Paint(Painter painter)
    {
        if (Color.A <= 0f && BottomColor is null)
            return;

        // The smaller ratio makes both sides fit: a 100 by 50 sprite in a 200 by 200 rectangle is
        // scaled by 2, to 200 by 100, and centred.
        var area = KeepsAspect && Sprite is not null
            ? Rect.Around(Rect.Center, Sprite.Size * MathF.Min(Size.X / Sprite.Size.X, Size.Y / Sprite.Size.Y))
            : Rect;
        if (FillMode == FillMode.Clockwise && Fill < 1f)
            PaintSweep(painter, area);
        else if (Sprite is not null && Sprite.Border != default)
            PaintSlices(painter, area, Sprite);
        else
            PaintPiece(painter, area, area, Uv);
    }

    private void PaintSlices(Painter painter, Rect area, Sprite sprite)
    {
        var border = sprite.Border;
        // Shrinks the borders when they don't fit, and never enlarges them: borders totalling 40
        // in a width of 20 give 0.5. The lower limit of one avoids dividing by zero, and using one
        // scale for both axes keeps the corners in proportion.
        var squeeze = Vector2.Min(area.Size / Vector2.Max(border.Total, Vector2.One), Vector2.One);
        var scale = MathF.Min(squeeze.X, squeeze.Y);
        ReadOnlySpan<float> xs = [area.X, area.X + border.Left * scale, area.Max.X - border.Right * scale, area.Max.X];
        // Runs from top to bottom, because texture rows count from the top while the interface's Y
        // grows upwards.
        ReadOnlySpan<float> ys = [area.Max.Y, area.Max.Y - border.Top * scale, area.Y + border.Bottom * scale, area.Y];
        ReadOnlySpan<float> us = [0f, border.Left / sprite.Size.X, 1f - border.Right / sprite.Size.X, 1f];
        ReadOnlySpan<float> vs = [0f, border.Top / sprite.Size.Y, 1f - border.Bottom / sprite.Size.Y, 1f];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                PaintPiece(painter, area, Rect.Between(new(xs[column], ys[row + 1]), new(xs[column + 1], ys[row])),
                    Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1])));
            }
        }
    }

    private void PaintPiece(Painter painter, Rect area, Rect piece, Rect uv)
    {
        // The fill is measured on the whole area, so a sliced image fills as one picture and not
        // slice by slice.
        var shown = Fill < 1f ? piece.Intersect(FilledPartOf(area)) : piece;
        if (shown.Width <= 0f || shown.Height <= 0f)
            return;

        // The cut as a share of the piece, from its top left: a quarter filled from the right
        // starts at 0.75 across and takes 0.25 of the texture width.
        var topLeft = new Vector2(shown.X - piece.X, piece.Max.Y - shown.Max.Y) / piece.Size;
        PaintPatch(painter, area, shown, new(uv.At(topLeft), uv.Size * shown.Size / piece.Size));
    }

    /// <summary>Draws one rectangular <paramref name="patch"/> of the whole picture's <paramref name="area"/>.</summary>
    private protected virtual void PaintPatch(Painter painter, Rect area, Rect patch, Rect uv)
    {
        // Colours come from the height within the whole area, so the blend runs on unbroken from
        // slice to slice.
        painter.Rectangle(patch, Sprite?.Texture, uv, ColorAt(patch.Max.Y), ColorAt(patch.Y));

        Color ColorAt(float y) => Color.Lerp(BottomColor ?? Color, Color, Maths.InverseLerp(area.Y, area.Max.Y, y));
    }

    private Rect FilledPartOf(Rect area) => FillMode switch
    {
        FillMode.FromRight => Rect.Between(area.At(new(1f - Fill, 0f)), area.Max),
        FillMode.FromBottom => Rect.Between(area.Min, area.At(new(1f, Fill))),
        FillMode.FromTop => Rect.Between(area.At(new(0f, 1f - Fill)), area.Max),
        _ => Rect.Between(area.Min, area.At(new(Fill, 1f))),
    };

    private void PaintSweep(Painter painter, Rect area)
    {
        const float Eighth = 1f / 8f;

        // Corners lie at odd eighths of a turn, so steps of an eighth keep each triangle's outer
        // edge on one side. A fill of 0.3 draws to 0.125, 0.25 and 0.3.
        for (var from = 0f; from < Fill; from += Eighth)
            painter.Triangle(area, Sprite?.Texture, Color, Anchor.Center, OnEdge(from), OnEdge(MathF.Min(from + Eighth, Fill)));

        static Vector2 OnEdge(float turn)
        {
            // Sine as X and cosine as Y start the turn at the top and run clockwise. Dividing by
            // the larger one pushes the point out to the square's edge: an eighth of a turn lands
            // on the top right corner.
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / (2f * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
