/// <summary>
/// What every in-match tutorial is to the service that shows it: it is set up for one row of the table, launched over the
/// paused court and released, and it may ask to be released or say that it has completed the act by itself.
/// </summary>
public abstract class BasicTutorialWidget(Element canvasGroup, TutorialTextWidget textWidget) : Component
{
    /// <summary>The tutorial completed the act by itself.</summary>
    public GameEvent OnCustomFinishEventTriggered { get; } = new();

    /// <summary>The widget asks the service to release it.</summary>
    public GameEvent<BasicTutorialWidget> OnNeedToReleaseSignal { get; } = new();

    public TutorialTextWidget TextWidget => textWidget;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Visibility => canvasGroup.Alpha;

    public virtual string GetTutorialName() => "NONE";

    public virtual void Initialize(Canvas canvas, Camera camera, BasicTutorialData data) { }

    public virtual void Launch() { }

    public virtual void ReleaseTutorial() { }

    /// <summary>Called once on a widget that the service makes ahead of need.</summary>
    public virtual void OnPrecreated() { }

    public void Hide()
    {
        canvasGroup.StopTweens();
        canvasGroup.Alpha = 0f;
    }

    protected void ShowCanvas(float seconds) => canvasGroup.FadeTo(1f, seconds);

    protected void InitializeTextWidget() => textWidget.PrepareForDisplay();

    protected void HideTextWidget() => textWidget.PrepareForDisplay();

    protected void LaunchTextWidget() => textWidget.ShowTextWidget();

    protected void SetTutorialLabel(string text) => textWidget.SetTutorialLabel(text);
}
