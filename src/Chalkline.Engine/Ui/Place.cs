namespace Chalkline.Engine.Ui;

/// <summary>Points of a rectangle, as shares of its width and height.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>
/// Where an element lies in its parent. The anchors span a part of the parent; the element is that large plus
/// <paramref name="Size"/>, and its <paramref name="Pivot"/> lies <paramref name="Offset"/> from the same point of that part.
/// Y points up.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset, Vector2 Size)
{
    public static readonly Place Fill = Inset(0f);

    /// <summary>The whole parent less a margin; a negative one reaches beyond it.</summary>
    public static Place Inset(float margin) => Inset(new Edges(margin));

    public static Place Inset(Edges margin) =>
        new(Vector2.Zero, Vector2.One, Anchor.Center, new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2f, -margin.Total);

    /// <summary>A fixed size, whose own <paramref name="anchor"/> point lies at the parent's, moved by x and y.</summary>
    public static Place At(Vector2 anchor, float width, float height, float x = 0f, float y = 0f) =>
        new(anchor, anchor, anchor, new(x, y), new(width, height));

    public static Place Centered(float width, float height, float x = 0f, float y = 0f) => At(Anchor.Center, width, height, x, y);

    /// <summary>A band as wide as the parent, less a margin on each side, at its top, middle or bottom.</summary>
    public static Place Across(Vector2 anchor, float height, float y = 0f, float margin = 0f) =>
        new(new(0, anchor.Y), new(1, anchor.Y), new(0.5f, anchor.Y), new(0, y), new(-2f * margin, height));
}
