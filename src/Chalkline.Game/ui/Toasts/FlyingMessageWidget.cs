/// <summary>One toast: it fades in, drifts and fades out.</summary>
public sealed class FlyingMessageWidget(Element rect, Label messageLabel) : Component
{
    /// <summary>
    /// Carries the widget itself, so that one handler can serve the whole pool.
    /// </summary>
    public GameEvent<FlyingMessageWidget> OnMessageAnimationFinish { get; } = new();

    public Element RectTransform => rect;

    /// <summary>Whether a toast is running on it.</summary>
    public bool IsPending { get; private set; }

    public void Initialize(string message) => messageLabel.Text = message;

    /// <summary>
    /// The move and the fades run side by side, and the toast ends with the fades. The three fade
    /// times should add up to animationDuration, or the move is cut short or stands still at its
    /// end.
    /// </summary>
    public void LaunchMessage(
        Node from, Node to, float animationDuration, float fadeInDuration, float fadeOutDuration, float stayFullFadeDuration)
    {
        IsPending = true;
        rect.MoveTo(to.Position, animationDuration).From(from.Position);
        new Sequence(rect)
            .Then(rect.FadeTo(1f, fadeInDuration).From(0f))
            .Pause(stayFullFadeDuration)
            .Then(rect.FadeTo(0f, fadeOutDuration))
            .OnComplete(FinishMessage);
    }

    public void FinishMessage()
    {
        IsPending = false;
        // Ends whatever is still moving the widget before a listener puts it away.
        rect.StopTweens();
        OnMessageAnimationFinish.Raise(this);
    }
}
