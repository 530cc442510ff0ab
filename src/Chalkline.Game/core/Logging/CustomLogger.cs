/// <summary>How a channel is tagged and coloured, and whether it would be written if logs were on.</summary>
public sealed record CustomLoggerMessageData(string Key, string ColorString, bool LogThisMessageType = false);

/// <summary>
/// The game's diagnostics. With <see cref="USE_LOGS"/> off they are written nowhere, but tests still hear them, so an
/// unexpected error fails a test.
/// </summary>
public static class CustomLogger
{
    public static readonly bool USE_LOGS = false;

    private static readonly Dictionary<LogMessageType, CustomLoggerMessageData> _messageTypeData = new()
    {
        [LogMessageType.Log] = new("[MSG]", "#ffffff"),
        [LogMessageType.Error] = new("[ERROR]", "#ff0000"),
        [LogMessageType.Analytics] = new("[ANALYTICS]", "#00a2ff"),
        [LogMessageType.Ads] = new("[ADS]", "#33ff4c"),
        [LogMessageType.Players] = new("[PLAYERS]", "#a600ff"),
        [LogMessageType.Purchase] = new("[PURCHASE]", "#ff00e4"),
        [LogMessageType.CurrencyOperations] = new("[CURRENCY]", "#f0ff00"),
        [LogMessageType.PopUpFactory] = new("[POPUP-FACTORY]", "#f0ff00"),
        [LogMessageType.Addressibles] = new("[ADDRESSABLES]", "#f0ff00"),
        [LogMessageType.TrajectoryBuilder] = new("[TRAJECTORY-BUILDER]", "#a600ff"),
        [LogMessageType.UniformFactory] = new("[UNIFORM-FACTORY]", "#a600ff", true),
        [LogMessageType.ConnectDispose] = new("[CONNECT-DISPOSE]", "#34cfeb"),
        [LogMessageType.GameGoals] = new("[GAME-GOALS]", "#ee6eff"),
        [LogMessageType.Statistics] = new("[STATISTICS]", "#42cef5"),
        [LogMessageType.BallLaunch] = new("[BALL-LAUNCH]", "#42f5a7"),
        [LogMessageType.ModelVisualsHandler] = new("[MODEL-VISUALS]", "#42f5a7"),
    };

    public static void LogMessage(LogMessageType messageType, string? message)
    {
        var level = messageType == LogMessageType.Error ? LogLevel.Error : LogLevel.Info;
        Log.Write(USE_LOGS && _messageTypeData.GetValueOrDefault(messageType) is { LogThisMessageType: true } channel
            ? new(level, $"<color={channel.ColorString}>{channel.Key}</color> {message}")
            : new(level, message ?? "", IsMuted: true));
    }
}
