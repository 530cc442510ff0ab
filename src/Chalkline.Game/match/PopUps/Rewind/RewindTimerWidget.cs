/// <summary>One way to pay for a rewind, under a ring that shows the time left to do so.</summary>
public sealed class RewindTimerWidget(
    OfferCard card, Image sliderFillImage, Node timerPumpContent, UniversalCurrencyDataCollectionProvider currencies)
    : OfferWidget(card, currencies)
{
    private const float PumpSeconds = 0.1f;

    private readonly Tone _activeTone = card.PriceButton.Tone;

    public GameEvent<RewindTimerWidget> OnRewindTimerWidgetClicked { get; } = new();

    public override void Initialize()
    {
        base.Initialize();
        PriceButton.Tone = _activeTone;
        UpdateFill(1f);
    }

    public void UpdateFill(float fill) => sliderFillImage.Fill = fill;

    public void MakeButtonsPassive()
    {
        PumpWidget();
        PriceButton.Tone = Tone.Muted;
    }

    public void PumpWidget() => Pump(Node, PumpSeconds);

    protected override void DetectWidgetClick()
    {
        AnimateWidgetPump();
        OnRewindTimerWidgetClicked.Raise(this);
    }

    /// <summary>Swells a little and settles, in twice <paramref name="seconds"/>.</summary>
    public static void Pump(Node node, float seconds, float scale = 1.05f)
    {
        node.StopTweens();
        new Sequence(node).Then(node.ScaleTo(scale, seconds)).Then(node.ScaleTo(1f, seconds));
    }

    private void AnimateWidgetPump()
    {
        timerPumpContent.Scale = 1f;
        Pump(timerPumpContent, PumpSeconds, 0.8f);
    }
}
