/// <summary>The route of a pop-up that sells something for a video or for currency.</summary>
/// <param name="context">What analytics is told that a payment was for.</param>
public abstract class OfferRoute<TPopUp>(
    AdvertismentServiceController advertismentController,
    UniversalCurrenciesProcessor currenciesProcessor,
    AdsPlacementType placement,
    string context) : BasicPopUpRoute<TPopUp> where TPopUp : PopUp
{
    /// <summary>The pop-up has finished hiding.</summary>
    public GameEvent OnPopUpClosed { get; } = new();

    /// <summary>A price that the player was short of.</summary>
    public GameEvent<CurrencyAmount> OnNotEnoughCurrency { get; } = new();

    /// <summary>Takes the widget's price, and says whether it was paid.</summary>
    protected async Task<bool> TryToProcessPrice(OfferWidget widget) => widget.PriceConfig switch
    {
        { Type: PriceType.Video } => await ProcessVideoPrice(widget),
        { Type: PriceType.Currency, CurrencyPrice: { } price } => ProcessCurrencyPrice(price, widget),
        _ => false,
    };

    private async Task<bool> ProcessVideoPrice(OfferWidget widget)
    {
        var result = await advertismentController.TryToShowRewarded(placement);
        if (result == ADShowResultType.NoInternet)
            widget.LaunchNoInternetConnectionPing();
        return result == ADShowResultType.Success;
    }

    private bool ProcessCurrencyPrice(CurrencyAmount price, OfferWidget widget)
    {
        if (currenciesProcessor.IsEnoughCurrency(price))
        {
            currenciesProcessor.RemoveCurrency(price, context);
            return true;
        }

        widget.TryToAnimateNotEnoughCurrency();
        OnNotEnoughCurrency.Raise(price);
        return false;
    }
}
