/*
 * Builds a Roman numeral by taking the largest value that still fits, again and again, from a
 * descending table; a number out of range is logged and gives an empty text.
 */
using System.Text;

/// <summary>Writes numbers from 1 to 3999 as Roman numerals.</summary>
public static class RomanNumeralConverter
{
    private const int Largest = 3999;

    /// <summary>
    /// Must stay in descending order with the subtractive pairs in place: 1994 takes M, CM, XC and
    /// IV.
    /// </summary>
    private static readonly (int Value, string Letters)[] Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"), (40, "XL"),
        (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    public static string ToRoman(int number)
    {
        if (number is < 1 or > Largest)
        {
            Log.Error("Number must be between 1 and 3999");
            return "";
        }

        var text = new StringBuilder();
        foreach (var (value, letters) in Numerals)
        {
            for (; number >= value; number -= value)
                text.Append(letters);
        }

        return text.ToString();
    }
}
