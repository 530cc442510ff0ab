using System.Collections.Concurrent;
using SkiaSharp;

namespace Chalkline.Engine.Ui;

/// <summary>One weight of the game's font. Lengths are shares of the font size.</summary>
internal sealed class FontFace(Lazy<SKTypeface> typeface, float thickening)
{
    public const float CapHeight = 0.727f;

    private const float MeasureSize = 256f;

    private static readonly Lazy<SKTypeface> BoldFile = Open("Inter-Bold.ttf");

    // The package stops at bold, so the heavy weight is bold with a stroke around it.
    private static readonly FontFace[] ByWeight = [new(Open("Inter-Medium.ttf"), 0f), new(BoldFile, 0f), new(BoldFile, 0.02f)];

    private readonly ConcurrentDictionary<char, float> _advances = new();

    public SKTypeface Typeface => typeface.Value;

    /// <summary>How far the letter's edge is pushed out.</summary>
    public float Thickening => thickening;

    public static FontFace Of(FontWeight weight) => ByWeight[(int)weight];

    public float AdvanceOf(char letter) => _advances.GetOrAdd(letter, static (letter, face) =>
    {
        using var font = face.At(MeasureSize);
        return font.MeasureText(letter.ToString()) / MeasureSize + face.Thickening;
    }, this);

    public SKFont At(float size) => new(Typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static Lazy<SKTypeface> Open(string fileName) => new(() => SKTypeface.FromData(SKData.CreateCopy(FontFiles.Read(fileName))));
}
