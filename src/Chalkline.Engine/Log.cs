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

    public static void Write(LogEntry entry) => GameEngine.CurrentOrNull?.Logged.Raise(entry);
}
