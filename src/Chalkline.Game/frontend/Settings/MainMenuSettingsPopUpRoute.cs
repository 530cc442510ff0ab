/// <summary>One showing of the main menu's settings. Rate opens the game's store page; close hides the pop-up, once.</summary>
public sealed class MainMenuSettingsPopUpRoute(GameSettings settings, IShell shell, FlyingMessageService toasts)
    : BasicPopUpRoute<MainMenuSettingsPopUp>
{
    /// <summary>What a press of rate says when no store page is set, so that the button is not dead to the player.</summary>
    public const string NoStorePageMessage = "There is no store page to rate on yet";

    private bool _isHiding;

    /// <summary>The pop-up has finished hiding.</summary>
    public GameEvent OnPopUpClosed { get; } = new();

    public void StartRoute()
    {
        PopUp.Initialize();
        ConnectSignals();
        PopUp.AnimatePopUpShow().Forget();
    }

    public void ConnectSignals()
    {
        PopUp.OnRateUsClick.Add(DetectClickRateUs);
        PopUp.OnCloseClick.Add(DetectClickOnCloseButton);
    }

    public void RemoveSignals()
    {
        PopUp.OnRateUsClick.Remove(DetectClickRateUs);
        PopUp.OnCloseClick.Remove(DetectClickOnCloseButton);
    }

    /// <summary>The page is handed to the desktop as an address; without a store address nothing opens, and a toast says so.</summary>
    public void DetectClickRateUs()
    {
        if (StorePage.Of(settings.StorePageUrl) is { } page)
        {
            shell.OpenAddress(page);
            return;
        }

        Log.Info("No store page is set, so rating opens nothing.");
        toasts.LaunchMessage(NoStorePageMessage);
    }

    /// <summary>Further presses while the pop-up hides do nothing, so that its opener releases it only once.</summary>
    public void DetectClickOnCloseButton()
    {
        if (_isHiding)
            return;

        _isHiding = true;
        LaunchPopUpHide().Forget();
    }

    public async Task LaunchPopUpHide()
    {
        await PopUp.AnimatePopUpHide();
        OnPopUpClosed.Raise();
    }

    protected override void ReleaseRouteSignals() => RemoveSignals();
}
