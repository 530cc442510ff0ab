namespace Chalkline.Engine.Graphics;

/// <summary>A texture with a natural size. With a border it is sliced: the corners keep their size and the middle stretches.</summary>
public sealed record Sprite(Texture Texture, Vector2 Size, Edges Border = default)
{
    public Sprite(Texture texture) : this(texture, new(texture.Width, texture.Height)) { }

    /// <summary>An SVG document at a natural size, with <paramref name="sharpness"/> pixels to the unit.</summary>
    public static Sprite FromSvg(float width, float height, Func<string> svg, float sharpness = 1f) =>
        new(Texture.FromSvg((int)(width * sharpness), (int)(height * sharpness), svg), new(width, height));
}
