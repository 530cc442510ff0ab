using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Chalkline.Engine.Graphics;

/// <summary>Turns SVG text into pixels.</summary>
internal static class SvgPainter
{
    public static byte[] Paint(string document, int width, int height)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new GameFont()];
        var picture = svg.FromSvg(document) ?? throw new FormatException("The text is not an SVG picture.");

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }

    // Whatever family a picture asks for, it looks the same on every machine.
    private sealed class GameFont : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
            FontFace.Of(fontWeight >= SKFontStyleWeight.SemiBold ? FontWeight.Bold : FontWeight.Regular).Typeface;
    }
}
