/// <summary>The channels of <see cref="CustomLogger"/>.</summary>
public enum LogMessageType
{
    /// <summary>
    /// Has no entry in CustomLogger's channel table, so its messages stay muted even with USE_LOGS
    /// on.
    /// </summary>
    None,
    Log,
    Error,
    Analytics,
    Ads,
    Players,
    Purchase,
    CurrencyOperations,
    PopUpFactory,
    Addressibles,
    TrajectoryBuilder,
    UniformFactory,
    ConnectDispose,
    GameGoals,
    Statistics,
    BallLaunch,
    ModelVisualsHandler,
}
