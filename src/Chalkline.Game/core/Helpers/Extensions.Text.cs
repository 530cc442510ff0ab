using System.Globalization;

public static partial class Extensions
{
    /// <summary>Whole seconds since the start of year 1.</summary>
    public static long InSeconds(this DateTime dateTime) => dateTime.Ticks / TimeSpan.TicksPerSecond;

    /// <summary>"1:02:03": the larger units appear only when they are not zero.</summary>
    public static string FormatedDateTime(this TimeSpan span, string spliter = ":") => span switch
    {
        { Days: > 0 } => string.Join(spliter, span.Days, span.Hours, $"{span.Minutes:D2}", $"{span.Seconds:D2}"),
        { Hours: > 0 } => string.Join(spliter, span.Hours, $"{span.Minutes:D2}", $"{span.Seconds:D2}"),
        _ => string.Join(spliter, span.Minutes, $"{span.Seconds:D2}"),
    };

    public static DateTime ConvertFromTimestamp(this int seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public static int ConvertToTimestamp(this DateTime dateTime) => (int)Math.Round((dateTime - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>The text without the first occurrence of another.</summary>
    public static string Remove(this string source, string removeString) =>
        source.IndexOf(removeString, StringComparison.Ordinal) is >= 0 and var start ? source.Remove(start, removeString.Length) : source;

    public static string UppercaseWords(this string text) =>
        string.Concat(text.Select((letter, i) => i == 0 || text[i - 1] == ' ' ? char.ToUpperInvariant(letter) : letter));

    /// <summary>Fills a format with a number and its noun, for languages that decline it differently after 1, 2 and 5.</summary>
    public static string DeclOfNum(this int number, string title1, string title2, string title5, string format = "{0} {1}")
    {
        var title = (number % 100, number % 10) switch
        {
            ( >= 5 and <= 19, _) => title5,
            (_, 1) => title1,
            (_, >= 2 and <= 4) => title2,
            _ => title5,
        };
        return string.Format(CultureInfo.InvariantCulture, format, number, title);
    }

    public static string Print<T>(this IEnumerable<T> list) => $"[ {string.Join(", ", list)} ]";
}
