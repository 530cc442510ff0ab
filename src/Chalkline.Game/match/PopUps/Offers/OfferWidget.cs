/// <summary>One thing for sale, attached to its <see cref="OfferCard"/>.</summary>
public abstract class OfferWidget(OfferCard card, UniversalCurrencyDataCollectionProvider currencies) : Component
{
    public RewardPriceConfig PriceConfig => card.PriceConfig;

    protected TextButton PriceButton => card.PriceButton;

    public virtual void Initialize()
    {
        InitializeCurrecnyPrice();
        card.NoConnectionOverlay.Initialize();
    }

    public void InitializeCurrecnyPrice() => PriceButton.Label.Text = PriceConfig switch
    {
        { Type: PriceType.Video } => "FREE",
        { CurrencyPrice: { } price } => LabelOf(price),
        _ => "",
    };

    public void ConnectSignals() => PriceButton.Button.AddListener(DetectWidgetClick);

    public void RemoveSignals() => PriceButton.Button.RemoveListener(DetectWidgetClick);

    public void LaunchNoInternetConnectionPing() => card.NoConnectionOverlay.AnimateNoInternetWidget();

    /// <summary>How the offer itself shows that the player is short of its price, if it does.</summary>
    public virtual void TryToAnimateNotEnoughCurrency() { }

    protected string LabelOf(CurrencyAmount amount) => currencies.GetCurrencyAmountLabel(amount);

    protected abstract void DetectWidgetClick();
}
