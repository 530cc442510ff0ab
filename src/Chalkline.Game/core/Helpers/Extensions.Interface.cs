public static partial class Extensions
{
    /// <summary>The component's node, if that is part of the interface.</summary>
    public static Element? GetRectTransform(this Component component) => component.Node as Element;

    /// <summary>Puts the left edge this far inside its anchor, and leaves the other edges. Likewise the other three.</summary>
    public static Element SetLeft(this Element element, float value) => element.MoveEdges(edges => edges with { Left = value });

    public static Element SetRight(this Element element, float value) => element.MoveEdges(edges => edges with { Right = value });

    public static Element SetTop(this Element element, float value) => element.MoveEdges(edges => edges with { Top = value });

    public static Element SetBottom(this Element element, float value) => element.MoveEdges(edges => edges with { Bottom = value });

    /// <summary>A copy of the sprite's pixels that is the caller's own.</summary>
    public static Texture CreateReadableTexture(this Sprite sprite) => sprite.Texture.MyResize(sprite.Texture.Width, sprite.Texture.Height);

    /// <summary>Crops a texture about its middle to the new shape, and scales it without blending pixels.</summary>
    public static Texture MyResize(this Texture texture, int newWidth, int newHeight)
    {
        const int PixelBytes = 4;
        var source = (texture is RenderTexture drawn ? drawn.ReadBack() : texture).Pixels;
        var step = MathF.Min((float)texture.Width / newWidth, (float)texture.Height / newHeight);
        var pixels = new byte[newWidth * newHeight * PixelBytes];
        for (var y = 0; y < newHeight; y++)
        {
            for (var x = 0; x < newWidth; x++)
            {
                var from = Sample(y, newHeight, texture.Height) * texture.Width + Sample(x, newWidth, texture.Width);
                source.Slice(from * PixelBytes, PixelBytes).CopyTo(pixels.AsSpan((y * newWidth + x) * PixelBytes));
            }
        }

        return new(newWidth, newHeight, () => pixels);

        int Sample(int at, int length, int sourceLength) => (int)(sourceLength / 2f + (at + 0.5f - length / 2f) * step);
    }

    private static Element MoveEdges(this Element element, Func<Edges, Edges> move)
    {
        var place = element.Place;
        var oldMin = place.Offset - place.Size * place.Pivot;
        var oldMax = oldMin + place.Size;
        var edges = move(default(Edges) with { Left = oldMin.X, Bottom = oldMin.Y, Right = -oldMax.X, Top = -oldMax.Y });

        var min = new Vector2(edges.Left, edges.Bottom);
        var size = -new Vector2(edges.Right, edges.Top) - min;
        element.Place = place with { Offset = min + size * place.Pivot, Size = size };
        return element;
    }
}
