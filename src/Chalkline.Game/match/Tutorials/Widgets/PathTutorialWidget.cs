/// <summary>The parts that every drawn tutorial is built of.</summary>
/// <param name="Finger">Runs along the path on the screen.</param>
/// <param name="Path">The curve from the ball to the target, drawn in the world.</param>
public sealed record TutorialWidgetParts(Element CanvasGroup, TutorialTextWidget TextWidget, UIPathMover Finger, BezierMultipleAttractorsRenderer Path);

/// <summary>
/// A tutorial that draws a curve from the ball to the throw's target, with a finger running along it and a label. The show
/// starts one frame after the launch, so that the ball stands where the holder aims from.
/// </summary>
public abstract class PathTutorialWidget(
    TutorialWidgetParts parts, GameBall ball, GameplayTutorialsService service, ICustomAnalyticsService customAnalyticsService)
    : BasicTutorialWidget(parts.CanvasGroup, parts.TextWidget)
{
    public const float ShowDuration = 0.1f;

    private readonly CancellationSlot _pendingShow = new();
    private bool _showLabel;
    private bool _showFinger;

    /// <summary>Whether the last record was of the kind this widget draws.</summary>
    public bool IsSetUp { get; private set; }

    public BezierMultipleAttractorsRenderer Path => parts.Path;

    public UIPathMover Finger => parts.Finger;

    protected GameplayTutorialsService Service => service;

    protected virtual string WrongDataMessage => "ERROR! Wrong data fed";

    public override void OnPrecreated()
    {
        HidePath();
        Hide();
    }

    public sealed override void Initialize(Canvas canvas, Camera camera, BasicTutorialData data)
    {
        IsSetUp = false;
        if (!Accepts(data))
        {
            CustomLogger.LogMessage(LogMessageType.Error, WrongDataMessage);
            return;
        }

        parts.Finger.Initialize(canvas, camera);
        SetTutorialLabel(data.TutorialLabel);
        InitializeTextWidget();
        (_showLabel, _showFinger) = (data.ShowInfoLabel, data.ShowFinger);
        SetUp(data);
        HidePath();
        Unsubscribe();
        service.OnGameRestartTutorialsSignal.Add(LaunchSignalToStartReleasingProcess);
        service.OnGameResumeTutorialsSignal.Add(OnThrowLaunched);
        IsSetUp = true;
    }

    public sealed override void Launch()
    {
        customAnalyticsService.TutorialStart(GetTutorialName());
        if (IsSetUp)
            ShowAfterAFrame(_pendingShow.Restart()).Forget();
    }

    public sealed override void ReleaseTutorial()
    {
        // A show still waiting for its frame would draw a released widget.
        _pendingShow.Cancel();
        Unsubscribe();
        HidePath();
        OnReleased();
        IsSetUp = false;
        customAnalyticsService.TutorialComplete(GetTutorialName());
    }

    public void PlaceLineRendererWidget()
    {
        var from = ball.Node.Position;
        if (PathEnds(from) is not var (to, bend))
        {
            HidePath();
            return;
        }

        (parts.Path.FromPoint.Position, parts.Path.ToPoint.Position, parts.Path.AffectorPoints[0].Position) = (from, to, bend);
        parts.Path.Show();
        parts.Path.UpdateVisuals();
        parts.Finger.LaunchMovementAlongWorldPoints(parts.Path.GetWorldPoints(), _showFinger);
    }

    protected static Vector3 Midpoint(Vector3 from, Vector3 to) => from + (to - from) * 0.5f;

    protected abstract bool Accepts(BasicTutorialData data);

    /// <summary>Takes what the record says beyond the label and the finger.</summary>
    protected abstract void SetUp(BasicTutorialData data);

    /// <summary>Where the path ends and where it bends towards, or null when its target is missing.</summary>
    protected abstract (Vector3 To, Vector3 Bend)? PathEnds(Vector3 from);

    protected virtual void OnShown() => ShowCanvas(ShowDuration);

    /// <summary>By default the tutorial is over once the ball is thrown.</summary>
    protected virtual void OnThrowLaunched() => LaunchSignalToStartReleasingProcess();

    protected virtual void OnReleased() { }

    protected void LaunchSignalToStartReleasingProcess() => OnNeedToReleaseSignal.Raise(this);

    protected void HidePath()
    {
        parts.Path.Hide();
        parts.Finger.Hide();
    }

    protected void PrepareLabel() => HideTextWidget();

    private void Unsubscribe()
    {
        service.OnGameRestartTutorialsSignal.Remove(LaunchSignalToStartReleasingProcess);
        service.OnGameResumeTutorialsSignal.Remove(OnThrowLaunched);
    }

    private async Task ShowAfterAFrame(CancellationToken cancellation)
    {
        await Wait.Frame(cancellation);
        if (IsDestroyed || !IsSetUp)
            return;

        if (_showLabel)
            LaunchTextWidget();
        else
            HideTextWidget();
        PlaceLineRendererWidget();
        OnShown();
    }
}
