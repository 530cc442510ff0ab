public enum CheerUpMessageType { None, Compliment, TryAgain }

/// <summary>A word of praise or comfort, drawn at random. It keeps quiet rather than say the same thing twice running.</summary>
public sealed class CheerUpMessageWidget(Element widgetContainer, Label infoLabel) : MessageWidget
{
    private const float ScaleStart = 1.5f;
    private const float ScaleEnd = 1.2f;

    private static readonly string[] CHEER_UP_MESSAGES = ["Nice!", "Good job!", "Brilliant!", "Awesome!", "Perfect!"];
    private static readonly string[] TRY_AGAIN_MESSAGES = ["Try again!", "Don't give up!"];

    private string _cachedMessage = "";

    public void AnimateCheerUpMessage(CheerUpMessageType type)
    {
        Initialize();
        var (messages, tone) = type == CheerUpMessageType.Compliment ? (CHEER_UP_MESSAGES, Tone.Gold) : (TRY_AGAIN_MESSAGES, Tone.Pale);
        var message = messages.GetRandom()!;
        if (message == _cachedMessage)
            return;

        infoLabel.Text = _cachedMessage = message;
        infoLabel.Gradient = (tone.Top, tone.Bottom);
        widgetContainer.Scale = ScaleStart;
        Play()
            .Then(widgetContainer.ScaleTo(1f, 0.2f)).With(widgetContainer.FadeTo(1f, 0.2f))
            .Pause(1f)
            .Then(widgetContainer.ScaleTo(ScaleEnd, 0.2f)).With(widgetContainer.FadeTo(0f, 0.2f));
    }

    public override void PrepareForAnimation() => (widgetContainer.Alpha, widgetContainer.Scale) = (0f, 1f);
}
