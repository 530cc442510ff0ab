/*
 * Shortens a number by dividing it by the largest power of 1000 that fits and appending that
 * power's suffix.
 */
using System.Globalization;

namespace Helpers;

/// <summary>Short texts for large amounts.</summary>
public static class TextFormatExtensions
{
    private const int MaxDigits = 5;

    private static readonly string[] Suffixes = [" ", "K", "M", "B", "T", "Q", "Qi"];

    /// <summary>"999 ", "1.2K", "123K", "2.5M". Anything below 1 is "0".</summary>
    public static string ToMetricNumeral(this double input)
    {
        if (input < 1)
            return "0";

        // For 12345, log10 is about 4.09, so the magnitude is 1, the scaled value 12.345 and the
        // text "12.3K".
        var magnitude = Math.Floor(Math.Log10(input) / 3);
        if (magnitude >= Suffixes.Length)
            return input.ToString(CultureInfo.InvariantCulture);

        var scaled = input / Math.Pow(10, 3 * magnitude);
        var text = scaled.ToString("0", CultureInfo.InvariantCulture);
        // Only one or two whole digits leave room for a decimal.
        if (text.Length <= 2)
            text = scaled.ToString("0.#", CultureInfo.InvariantCulture);
        return text[..Math.Min(text.Length, MaxDigits)] + Suffixes[(int)magnitude];
    }
}
