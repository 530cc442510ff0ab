/// <summary>Takes the price of a rewind. The countdown stands still while a payment runs, and goes on if it fails.</summary>
public sealed class GamePlayRewindPopUpRoute(
    AdvertismentServiceController advertismentController, UniversalCurrenciesProcessor currenciesProcessor)
    : OfferRoute<GamePlayRewindPopUp>(advertismentController, currenciesProcessor, AdsPlacementType.Rewind, POPUP_PURCHASE_CONTEXT)
{
    public const string POPUP_PURCHASE_CONTEXT = "Rewind-purchase";

    private const int TimeIsUpPauseMs = 400;

    /// <summary>Whether the rewind was paid for. Raised once, when the pop-up has hidden and just before it is closed.</summary>
    public GameEvent<bool> CallbackResult { get; } = new();

    public void StartRoute()
    {
        PopUp.Initialize();
        PopUp.OnRewindTimerWidgetClicked.Add(DetectClickOnRewardWidget);
        PopUp.OnTimeIsUp.Add(DetectTimeIsUp);
        PopUp.AnimatePopUpShow().Forget();
    }

    protected override void ReleaseRouteSignals()
    {
        PopUp.OnRewindTimerWidgetClicked.Clear();
        PopUp.OnTimeIsUp.Clear();
    }

    private void DetectClickOnRewardWidget(RewindTimerWidget widget) => TryToProcessRewardWidget(widget).Forget();

    private void DetectTimeIsUp() => LaunchPopUpClose().Forget();

    private async Task TryToProcessRewardWidget(RewindTimerWidget widget)
    {
        var showing = PopUp.Showing;
        PopUp.StopButtonsDetection();
        PopUp.StopTheTimer();

        var isPaid = await TryToProcessPrice(widget);
        showing.ThrowIfCancellationRequested();
        if (isPaid)
        {
            await DetectClosePopUpClick(result: true);
            return;
        }

        PopUp.ResumeButtonsDetection();
        PopUp.ResumeTheTimer();
    }

    private async Task LaunchPopUpClose()
    {
        await Wait.Milliseconds(TimeIsUpPauseMs, PopUp.Showing);
        await DetectClosePopUpClick(result: false);
    }

    private async Task DetectClosePopUpClick(bool result)
    {
        await PopUp.AnimatePopUpHide();
        CallbackResult.Raise(result);
        OnPopUpClosed.Raise();
    }
}
