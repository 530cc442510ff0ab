/// <summary>One offer of energy.</summary>
public sealed class RewardForVideoWidget(
    OfferCard card, Label rewardLabel, CurrencyAmount reward, UniversalCurrencyDataCollectionProvider currencies)
    : OfferWidget(card, currencies)
{
    private static readonly Color Alarm = new(1f, 0f, 0f);

    public GameEvent<RewardForVideoWidget> OnWidgetClicked { get; } = new();

    public CurrencyAmount Reward => reward;

    /// <summary>Whether the reward's amount is followed by its currency.</summary>
    public bool AddCurrencyIcon { get; init; } = true;

    public override void Initialize()
    {
        InitializeReward();
        base.Initialize();
    }

    /// <summary>
    /// The label is put back to its resting colour and scale first, so repeated clicks each start
    /// from the same pose and don't pile up.
    /// </summary>
    public override void TryToAnimateNotEnoughCurrency()
    {
        KillLabelAnimation();
        LaunchLabelAnimation();
    }

    /// <summary>
    /// Passes itself along, so one listener can serve all the offers and know which was clicked.
    /// </summary>
    protected override void DetectWidgetClick() => OnWidgetClicked.Raise(this);

    private void InitializeReward() => rewardLabel.Text = AddCurrencyIcon ? LabelOf(reward) : $"{reward.Amount}";

    private void KillLabelAnimation()
    {
        // It is the price that reacts, not the reward, since the price is what can't be paid.
        var label = PriceButton.Label;
        label.StopTweens();
        (label.Color, label.Scale) = (Palette.Text, 1f);
    }

    private void LaunchLabelAnimation()
    {
        var label = PriceButton.Label;
        // Red and half as large again within 0.1 seconds, then back to rest over 0.2. It ends on
        // the same values that KillLabelAnimation sets.
        new Sequence(label)
            .Then(label.ColorTo(Alarm, 0.1f)).With(label.ScaleTo(1.5f, 0.1f))
            .Then(label.ColorTo(Palette.Text, 0.2f)).With(label.ScaleTo(1f, 0.2f));
    }
}
