/*
 * Encodes a texture's pixels as PNG bytes through a Skia image.
 */
using SkiaSharp;

namespace Chalkline.Engine.Graphics;

public static class Png
{
    public static byte[] Encode(Texture texture)
    {
        // Reading Pixels makes them if needed, and keeps their array out of the pool.
        using var image = SKImage.FromPixelCopy(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul), texture.Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
