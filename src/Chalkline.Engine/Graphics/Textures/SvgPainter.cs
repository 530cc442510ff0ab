using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Chalkline.Engine.Graphics;

/// <summary>Turns SVG text into pixels.</summary>
internal static class SvgPainter
{
    /// <summary>Paints into an array lent by the <see cref="PixelPool"/>, which may be longer than the picture.</summary>
    public static byte[] Paint(string document, int width, int height)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new GameFont()];
        var picture = svg.FromSvg(document) ?? throw new FormatException("The text is not an SVG picture.");

        // Painted where the texture keeps it, instead of in a buffer of the painter's own that would then be copied.
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = PixelPool.Rent(info.BytesSize);
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(info, pinned.AddrOfPinnedObject(), info.RowBytes);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        finally
        {
            pinned.Free();
        }

        return pixels;
    }

    // Whatever family a picture asks for, it looks the same on every machine.
    private sealed class GameFont : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
            FontFace.Of(fontWeight >= SKFontStyleWeight.SemiBold ? FontWeight.Bold : FontWeight.Regular).Typeface;
    }
}
