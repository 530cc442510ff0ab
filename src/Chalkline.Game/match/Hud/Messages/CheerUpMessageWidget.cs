public enum CheerUpMessageType { None, Compliment, TryAgain }

/// <summary>
/// A word of praise or comfort, drawn at random. It keeps quiet rather than say the same thing twice running. While the label
/// over the ball shows too, it keeps out of its way: when that label reaches into its band, it steps down below the holder's
/// feet for the rest of its showing.
/// </summary>
public sealed class CheerUpMessageWidget(Element widgetContainer, Label infoLabel) : MessageWidget
{
    private const float ScaleStart = 1.5f;
    private const float ScaleEnd = 1.2f;
    private const float Depth = HudBands.Backboard - HudBands.Cheer;

    /// <summary>Its own band, under the score board.</summary>
    public static Place Above { get; } = Place.At(Anchor.Top, Sizes.WindowWidth, Depth, y: -HudBands.Cheer);

    /// <summary>The band below the holder's feet, which the final-attack banner has left by the time anyone catches.</summary>
    public static Place Below { get; } = Place.At(Anchor.Bottom, Sizes.WindowWidth, Depth, y: HudBands.Banner);

    private static readonly string[] CHEER_UP_MESSAGES = ["Nice!", "Good job!", "Brilliant!", "Awesome!", "Perfect!"];
    private static readonly string[] TRY_AGAIN_MESSAGES = ["Try again!", "Don't give up!"];

    // Its band across the whole screen, with a little air.
    private static readonly Rect Band = Rect.Between(
        new(0f, Screen.Height - HudBands.Backboard), new(Screen.Width, Screen.Height - HudBands.Cheer)).Grown(Gap.Small);

    private string _cachedMessage = "";
    private Func<Rect?>? _keepClearOf;

    /// <param name="keepClearOf">Where a label that shows at the same time stands on the screen, asked again every frame.</param>
    public void AnimateCheerUpMessage(CheerUpMessageType type, Func<Rect?>? keepClearOf = null)
    {
        Initialize();
        var (messages, tone) = type == CheerUpMessageType.Compliment ? (CHEER_UP_MESSAGES, Tone.Gold) : (TRY_AGAIN_MESSAGES, Tone.Pale);
        var message = messages.GetRandom()!;
        if (message == _cachedMessage)
            return;

        (_keepClearOf, widgetContainer.Place) = (keepClearOf, Above);
        KeepClear();
        infoLabel.Text = _cachedMessage = message;
        infoLabel.Gradient = (tone.Top, tone.Bottom);
        widgetContainer.Scale = ScaleStart;
        Play()
            .Then(widgetContainer.ScaleTo(1f, 0.2f)).With(widgetContainer.FadeTo(1f, 0.2f))
            .Pause(1f)
            .Then(widgetContainer.ScaleTo(ScaleEnd, 0.2f)).With(widgetContainer.FadeTo(0f, 0.2f));
    }

    public override void PrepareForAnimation() => (widgetContainer.Alpha, widgetContainer.Scale) = (0f, 1f);

    // After the camera has moved for the frame.
    protected override void OnLateUpdate()
    {
        if (IsAnimationFinished)
            _keepClearOf = null;
        else
            KeepClear();
    }

    private void KeepClear()
    {
        if (widgetContainer.Place == Above && _keepClearOf?.Invoke() is { } other && other.Intersect(Band).Size is { X: > 0f, Y: > 0f })
            widgetContainer.Place = Below;
    }
}
