/*
 * Keeps colours as four floats and converts them to and from hex text and packed bytes. Blending
 * and multiplying go through Vector4, so alpha is treated like the other channels. Channels are
 * not clamped when stored, only when turned into bytes.
 */
using System.Globalization;

namespace Chalkline.Engine.Mathematics;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length counts the hash sign, so 7 means six digits and 9 means eight.
        if (text is not ['#', ..] || text.Length is not (7 or 9) || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        // With eight digits alpha is the lowest byte, so it is shifted out before Hex reads the
        // rest.
        color = text.Length == 7 ? Hex((int)value) : Hex((int)(value >> 8)) with { A = (value & 255) / 255f };
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>
    /// The white takes this colour's alpha, so the blend leaves transparency unchanged.
    /// </summary>
    public Color Lighter(float share) => Lerp(this, White with { A = A }, share);

    public Color Darker(float share) => Lerp(this, Black with { A = A }, share);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes, red lowest.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>The form that content files, rich text and SVG all read.</summary>
    public override string ToString() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}{(A < 1f ? Byte(A).ToString("x2") : "")}";

    private static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// Adding a half rounds to the nearest byte: 0.5 becomes 128, not 127.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
