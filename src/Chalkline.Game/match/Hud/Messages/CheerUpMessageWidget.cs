public enum CheerUpMessageType { None, Compliment, TryAgain }

/// <summary>
/// A word of praise or comfort, drawn at random. It keeps quiet rather than say the same thing twice running. While the label
/// over the ball shows too, the two never meet. That label stands over a catcher, and the camera then swings round behind
/// him, which sweeps it across the upper screen: so the praise takes the band below the holder's feet, or the one above the
/// backboard if the label is down there, and keeps to it. Should the label come near it after all, it goes out at once where
/// it stands, as no fade outruns that sweep.
/// </summary>
public sealed class CheerUpMessageWidget(Element widgetContainer, Label infoLabel) : MessageWidget
{
    private const float ScaleStart = 1.5f;
    private const float ScaleEnd = 1.2f;
    private const float Depth = HudBands.Backboard - HudBands.Cheer;

    /// <summary>Air between it and the label over the ball, in screen units: any less and the two read as one stack.</summary>
    public const float Clearance = Gap.Huge;

    /// <summary>Its own band, under the score board.</summary>
    public static Place Above { get; } = Place.At(Anchor.Top, Sizes.WindowWidth, Depth, y: -HudBands.Cheer);

    /// <summary>The band below the holder's feet, which the final-attack banner has left by the time anyone catches.</summary>
    public static Place Below { get; } = Place.At(Anchor.Bottom, Sizes.WindowWidth, Depth, y: HudBands.Banner);

    private static readonly string[] CHEER_UP_MESSAGES = ["Nice!", "Good job!", "Brilliant!", "Awesome!", "Perfect!"];
    private static readonly string[] TRY_AGAIN_MESSAGES = ["Try again!", "Don't give up!"];

    // Each band across the whole screen, with the air that the label keeps out of.
    private static readonly Rect AboveZone = Rect.Between(
        new(0f, Screen.Height - HudBands.Backboard), new(Screen.Width, Screen.Height - HudBands.Cheer)).Grown(Clearance);

    private static readonly Rect BelowZone =
        Rect.Between(new(0f, HudBands.Banner), new(Screen.Width, HudBands.Banner + Depth)).Grown(Clearance);

    private string _cachedMessage = "";
    private Func<Rect?>? _keepClearOf;

    /// <param name="keepClearOf">Where a label that shows at the same time stands on the screen, asked again every frame.</param>
    public void AnimateCheerUpMessage(CheerUpMessageType type, Func<Rect?>? keepClearOf = null)
    {
        Initialize();
        _keepClearOf = null;
        var (messages, tone) = type == CheerUpMessageType.Compliment ? (CHEER_UP_MESSAGES, Tone.Gold) : (TRY_AGAIN_MESSAGES, Tone.Pale);
        var message = messages.GetRandom()!;
        var other = keepClearOf?.Invoke();
        if (message == _cachedMessage || FreeBand(other) is not { } band)
            return;

        (_keepClearOf, widgetContainer.Place) = (keepClearOf, band);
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
        else if (_keepClearOf?.Invoke() is { } other && Meets(ZoneOf(widgetContainer.Place), other))
            GiveWay();
    }

    private static Place? FreeBand(Rect? other) => other switch
    {
        null => Above,
        { } area when !Meets(BelowZone, area) => Below,
        { } area when !Meets(AboveZone, area) => Above,
        _ => null,
    };

    private static Rect ZoneOf(Place place) => place == Below ? BelowZone : AboveZone;

    private static bool Meets(Rect zone, Rect other) => zone.Intersect(other).Size is { X: > 0f, Y: > 0f };

    private void GiveWay()
    {
        _keepClearOf = null;
        KillAllAnimations();
        widgetContainer.Alpha = 0f;
    }
}
