/// <summary>A volume that reports the ball's first entry and first exit, and then stays silent until it is reset.</summary>
public abstract class BallAreaWidget : Component
{
    private bool _isEnterAlready;
    private bool _isExitAlready;

    protected BallAreaWidget(Collider volume)
    {
        volume.TriggerEntered.Add(other => ReportOnce(other, ref _isEnterAlready, OnBallEnterArea));
        volume.TriggerExited.Add(other => ReportOnce(other, ref _isExitAlready, OnBallExitArea));
    }

    public GameEvent OnBallEnterArea { get; } = new();
    public GameEvent OnBallExitArea { get; } = new();

    public void Initialize() => ResetActivationStatus();

    public void Restart() => ResetActivationStatus();

    public void ResetActivationStatus() => _isEnterAlready = _isExitAlready = false;

    private static void ReportOnce(Collider other, ref bool isReported, GameEvent report)
    {
        if (isReported || other.Node.Get<GameBall>() is null)
            return;

        isReported = true;
        report.Raise();
    }
}
