namespace Chalkline.Engine.Ui;

/// <summary>Lines up its active children, each at its own size. A child whose anchors span the other axis stretches across.</summary>
public abstract class Stack(bool vertical) : Element
{
    public float Spacing { get; set; }

    public Edges Padding { get; set; }

    /// <summary>Where the line of children lies when there is room to spare.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Makes the stack as long as its children need.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Shares the stack's length equally among the children instead.</summary>
    public bool SharesLength { get; set; }

    protected override void OnLayOut()
    {
        var along = vertical ? Vector2.UnitY : Vector2.UnitX;
        var (count, length) = (0, -Spacing);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Element { Active: true, IgnoresLayout: false } child)
                (count, length) = (count + 1, length + LengthOf(child, along) + Spacing);
        }

        if (FitsContent)
            Size = Size * (Vector2.One - along) + along * (Padding.Total + new Vector2(MathF.Max(length, 0f)));

        var room = Vector2.Dot(Size - Padding.Total, along);
        var spare = SharesLength ? 0f : room - length;
        var cursor = vertical ? Padding.Top + spare * (1f - Align.Y) : Padding.Left + spare * Align.X;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Element { Active: true, IgnoresLayout: false } child)
                continue;

            var size = SharesLength ? (room - Spacing * (count - 1)) / count : LengthOf(child, along);
            child.Place = vertical ? InColumn(child.Place, cursor, size) : InRow(child.Place, cursor, size);
            cursor += size + Spacing;
        }
    }

    private static float LengthOf(Element child, Vector2 along) => MathF.Max(Vector2.Dot(child.Place.Size, along), 0f);

    private Place InColumn(Place own, float top, float height) => own.AnchorMin.X != own.AnchorMax.X
        ? Place.Across(Anchor.Top, height, -top) with { Offset = new((Padding.Left - Padding.Right) / 2f, -top), Size = new(-Padding.Total.X, height) }
        : Place.At(new(Align.X, 1f), own.Size.X, height, float.Lerp(Padding.Left, -Padding.Right, Align.X), -top);

    private Place InRow(Place own, float left, float width) => own.AnchorMin.Y != own.AnchorMax.Y
        ? new(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, new(left, (Padding.Bottom - Padding.Top) / 2f), new(width, -Padding.Total.Y))
        : Place.At(new(0f, Align.Y), width, own.Size.Y, left, float.Lerp(Padding.Bottom, -Padding.Top, Align.Y));
}

/// <summary>Children from left to right.</summary>
public class Row() : Stack(vertical: false);

/// <summary>Children from top to bottom.</summary>
public class Column() : Stack(vertical: true);
