/// <summary>Takes the price of an energy offer, grants it and closes.</summary>
public sealed class NotEnoughEnergyPopUpRoute(
    AdvertismentServiceController advertismentController,
    UniversalCurrenciesProcessor currenciesProcessor,
    UniversalRewardProcessor rewardProcessor)
    : OfferRoute<NotEnoughEnergyPopUp>(
        advertismentController, currenciesProcessor, AdsPlacementType.EnergyForVideo, POPUP_PURCHASE_CONTEXT)
{
    public const string POPUP_PURCHASE_CONTEXT = "Energy-purchase";

    /// <summary>
    /// The pop-up must have been set on the route before this. Its listeners are connected before
    /// it is shown, so no click goes unheard.
    /// </summary>
    public void StartRoute()
    {
        PopUp.Initialize();
        PopUp.OnCloseClick.Add(DetectCloseButtonClick);
        PopUp.OnWidgetClicked.Add(DetectClickOnWidget);
        PopUp.AnimatePopUpShow().Forget();
    }

    protected override void ReleaseRouteSignals()
    {
        // Clears the events whole, which also drops any listener added from elsewhere.
        PopUp.OnCloseClick.Clear();
        PopUp.OnWidgetClicked.Clear();
    }

    private void DetectCloseButtonClick() => DetectClosePopUpClick().Forget();

    private void DetectClickOnWidget(RewardForVideoWidget widget) => TryToProcessRewardWidget(widget).Forget();

    private async Task TryToProcessRewardWidget(RewardForVideoWidget widget)
    {
        // Taken before the price is awaited, so the check below is made against the showing that
        // was clicked.
        var showing = PopUp.Showing;
        var isPaid = await TryToProcessPrice(widget);

        // What was paid for is granted even if the pop-up has gone meanwhile.
        if (isPaid)
            Grant(widget).Forget();

        // Stops here if that showing has ended, so the code below doesn't hide or unblock a pop-up
        // that is no longer its own.
        showing.ThrowIfCancellationRequested();
        // A paid offer closes the pop-up, which stays blocked meanwhile. An unpaid one opens it to
        // clicks again.
        if (isPaid)
            await DetectClosePopUpClick();
        else
            PopUp.UnblockInterraction();
    }

    private Task Grant(RewardForVideoWidget widget) =>
        rewardProcessor.AnimateResourceAdd(widget.Reward, widget.Node, POPUP_PURCHASE_CONTEXT, RewardAnimationSpeedType.Default);

    /// <summary>
    /// The event waits for the hide animation to end, because its listener may give the pop-up back
    /// at once.
    /// </summary>
    private async Task DetectClosePopUpClick()
    {
        await PopUp.AnimatePopUpHide();
        OnPopUpClosed.Raise();
    }
}
