using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Chalkline.Engine.Graphics;

/// <summary>
/// Pictures from the content folder, and plain white shapes to tint. Each is made once, and the interface draws the rounded
/// shapes from the shared <see cref="SpriteAtlas"/>.
/// </summary>
public static class Sprites
{
    private static readonly ConcurrentDictionary<(float, float), Sprite> RoundedShapes = new();
    private static readonly ConcurrentDictionary<(string, string, int), Sprite> Pictures = new();

    public static Sprite Disc { get; } = new(Texture.FromColors(256, 256, at => White(127.5f - FromMiddle(at) * 128f)));

    /// <summary>A spot that fades out from its middle.</summary>
    public static Sprite Glow { get; } = new(Texture.FromColors(128, 128, at => White(Maths.SmoothStep(1f, 0f, FromMiddle(at)))));

    /// <summary>A sliced, rounded rectangle; with an <paramref name="outline"/> width, only its edge.</summary>
    public static Sprite Rounded(float radius, float outline = 0f) => RoundedShapes.GetOrAdd((radius, outline), static shape =>
    {
        var (radius, outline) = shape;
        var corner = MathF.Ceiling(MathF.Max(radius, outline)) + 2f;
        var size = 2 * (int)corner + 4;
        var texture = Texture.FromOpacity(size, size, at =>
        {
            var beyond = Vector2.Abs(at - new Vector2(0.5f)) * size - new Vector2(size / 2f - radius);
            var inside = radius - Vector2.Max(beyond, Vector2.Zero).Length() - MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f);
            return 0.5f + (outline > 0f ? MathF.Min(inside, outline - inside) : inside);
        });
        return new(SpriteAtlas.Shared.Pack(texture), new(size), new(corner));
    });

    /// <summary>
    /// The picture <c>content/pictures/NAME.svg</c>. Its natural size is its view box, and its longer side is drawn with
    /// <paramref name="pixels"/> pixels: about as many as the screen units it will cover.
    /// </summary>
    public static Sprite Load(string name, int pixels = 256) => Load(GameEngine.Current.Host.Content, name, pixels);

    public static Sprite Load(ContentFolder content, string name, int pixels = 256) =>
        Pictures.GetOrAdd((content.Root, name, pixels), static (key, content) => Read(content, $"pictures/{key.Item2}.svg", key.Item3), content);

    private static Sprite Read(ContentFolder content, string path, int pixels)
    {
        var svg = content.ReadText(path);
        var size = ViewBoxOf(svg, path);
        var drawn = Vector2.Round(size * pixels / MathF.Max(size.X, size.Y));
        return new(Texture.FromSvg((int)drawn.X, (int)drawn.Y, () => svg), size);
    }

    private static Vector2 ViewBoxOf(string svg, string path)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(svg));
            reader.MoveToContent();
            return reader.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
                ? new(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
                : throw new ContentException(path, "viewBox", "four numbers are expected");
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            throw new ContentException(path, null, error.Message);
        }
    }

    private static float FromMiddle(Vector2 at) => Vector2.Distance(at, new(0.5f)) * 2f;

    private static Color White(float alpha) => Color.White with { A = Maths.Clamp01(alpha) };
}
