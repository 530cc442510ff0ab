using System.Globalization;
using System.Text;

namespace Chalkline.Engine;

public enum LogLevel { Info, Warning, Error }

/// <param name="IsMuted">A diagnostic that is shown nowhere; only tests listen for it.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, bool IsMuted = false);

/// <summary>The engine's log. The host decides where the lines go.</summary>
public static class Log
{
    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>A fault in a content file is its author's to mend, so it comes without a stack trace.</summary>
    public static void Exception(Exception error) => Error(ContentException.Within(error)?.Message ?? error.ToString());

    /// <summary>
    /// Text that someone outside sent, fit for a line of the log: control characters written as escapes, so that none reaches a
    /// terminal, and no more than <paramref name="maxLength"/> characters of it.
    /// </summary>
    public static string Escape(string outside, int maxLength = 200)
    {
        var line = new StringBuilder(Math.Min(outside.Length, maxLength) + 8);
        foreach (var character in outside)
        {
            if (line.Length >= maxLength)
                return line.Append($"... ({outside.Length} characters)").ToString();
            if (char.IsControl(character) || character is '\u2028' or '\u2029' || CharUnicodeInfo.GetUnicodeCategory(character) == UnicodeCategory.Format)
                line.Append(character <= 0xFF ? $"\\x{(int)character:X2}" : $"\\u{(int)character:X4}");
            else
                line.Append(character);
        }

        return line.ToString();
    }

    public static void Write(LogEntry entry) => GameEngine.CurrentOrNull?.Logged.Raise(entry);
}
