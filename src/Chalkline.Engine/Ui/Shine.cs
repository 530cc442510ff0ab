namespace Chalkline.Engine.Ui;

/// <summary>A soft band of light, cut to the shape of a white sprite. Lay it over what should glint.</summary>
public class Shine(Sprite? shape = null) : Image(shape)
{
    private const float CellsAcrossBand = 8f;

    /// <summary>How far the band has come; at 0 and at 1 it is just outside.</summary>
    public float Location { get; set; } = 0.5f;

    /// <summary>The way it travels, in degrees from the right towards the top.</summary>
    public float Direction { get; set; } = -25f;

    public float BandWidth { get; set; } = 150f;

    /// <summary>The opacity in the middle of the band.</summary>
    public float Brightness { get; set; } = 0.55f;

    private protected override void PaintPatch(Painter painter, Rect area, Rect patch, Rect uv)
    {
        if (Brightness <= 0f || BandWidth <= 0f || Location is <= 0f or >= 1f)
            return;

        var (sin, cos) = MathF.SinCos(Direction * Maths.ToRadians);
        var along = new Vector2(cos, sin);
        var middle = (Location - 0.5f) * (Vector2.Dot(area.Size, Vector2.Abs(along)) + BandWidth);
        var cells = Vector2.Round(patch.Size * CellsAcrossBand / BandWidth, MidpointRounding.ToPositiveInfinity);
        for (var row = 0; row < cells.Y; row++)
        {
            for (var column = 0; column < cells.X; column++)
            {
                var cell = new Rect(patch.At(new Vector2(column, row) / cells), patch.Size / cells);
                var colors =
                    (LightAt(cell.Min), LightAt(cell.At(Anchor.TopLeft)), LightAt(cell.Max), LightAt(cell.At(Anchor.BottomRight)));
                if (colors is not ({ A: 0f }, { A: 0f }, { A: 0f }, { A: 0f }))
                    painter.Rectangle(
                        cell, Sprite?.Texture, new(uv.At(new Vector2(column, cells.Y - 1 - row) / cells), uv.Size / cells), colors);
            }
        }

        Color LightAt(Vector2 point)
        {
            var away = MathF.Abs(Vector2.Dot(point - area.Center, along) - middle) / (BandWidth / 2f);
            return Color with { A = Color.A * Brightness * Maths.SmoothStep(1f, 0f, away) };
        }
    }
}
