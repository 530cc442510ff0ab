/// <summary>The screen over the club cards: a header, and a confirm button while a card is selected.</summary>
public sealed class CardSelectionScreen : Component
{
    /// <summary>
    /// In milliseconds, unlike the two durations below, which are in seconds.
    /// </summary>
    public const float HeaderShowDelay = 500f;
    public const float HeaderFadeDuration = 0.5f;
    public const float ButtonGlowFadeOutDuration = 0.4f;

    /// <summary>
    /// True while a confirm click is still accepted; the first click clears it and Initialize sets
    /// it again.
    /// </summary>
    private bool _isProcessing;

    public required Element Content { private get; init; }
    public required Element HeaderContainer { private get; init; }
    public required BasicButton ConfirmButton { private get; init; }
    public required Element ConfirmButtonRoot { private get; init; }
    public required AFKPumper AfkPumper { private get; init; }
    public required Element ButtonGlow { private get; init; }

    /// <summary>
    /// Raised at most once after each Initialize, however often the button is pressed.
    /// </summary>
    public GameEvent OnConfirmClicked { get; } = new();

    /// <summary>
    /// Makes the screen ready for a new choice: hides its parts, accepts one click again and
    /// connects the button without doubling the listener.
    /// </summary>
    public void Initialize()
    {
        _isProcessing = true;
        PrepareScreen();
        ConfirmButton.RemoveListener(OnConfirmButtonClicked);
        ConfirmButton.AddListener(OnConfirmButtonClicked);
    }

    /// <summary>
    /// Hides the parts through alpha and scale and leaves Content's active state alone. The
    /// button's tweens are stopped first, or a running one would overwrite the zero scale.
    /// </summary>
    public void PrepareScreen()
    {
        ButtonGlow.Alpha = 0f;
        (HeaderContainer.Alpha, HeaderContainer.Scale) = (0f, 0f);
        ConfirmButtonRoot.StopTweens();
        ConfirmButtonRoot.Scale = 0f;
    }

    public void ShowHeader() => ShowHeaderAsync().Forget();

    /// <summary>
    /// Waits 500 / 1000 = 0.5 seconds, then fades and scales the header in together. The wait is
    /// tied to Lifetime, so it ends with the component.
    /// </summary>
    public async Task ShowHeaderAsync()
    {
        await Wait.Seconds(HeaderShowDelay / 1000f, Lifetime);
        HeaderContainer.FadeTo(1f, HeaderFadeDuration);
        // The pump starts when the header has reached full size.
        HeaderContainer.ScaleTo(1f, HeaderFadeDuration).Eased(Ease.OutBack).OnComplete(AfkPumper.LaunchAFKPump);
    }

    public void UpdateConfirmButtonVisibility(bool isVisible, bool immediate)
    {
        // A quick select and deselect would otherwise leave two scale tweens pulling the button
        // opposite ways.
        ConfirmButtonRoot.StopTweens();
        // An immediate change is the same tween with a duration of 0.
        ConfirmButtonRoot.ScaleTo(isVisible ? 1f : 0f, immediate ? 0f : 0.2f).Eased(isVisible ? Ease.OutBack : Ease.InBack);
    }

    public void OnConfirmButtonClicked()
    {
        if (!_isProcessing)
            return;

        // Cleared before the event is raised, so a click that arrives while the handlers run is
        // dropped.
        _isProcessing = false;
        LaunchButtonGlowAnimation();
        OnConfirmClicked.Raise();
    }

    public void LaunchButtonGlowAnimation()
    {
        // Ends a fade still under way, which would pull the alpha down again.
        ButtonGlow.StopTweens();
        ButtonGlow.Alpha = 1f;
        ButtonGlow.FadeTo(0f, ButtonGlowFadeOutDuration);
    }

    public void UpdateScreenStatus(bool isActive) => Content.Active = isActive;

    protected override void OnDestroyed() => ConfirmButton.RemoveListener(OnConfirmButtonClicked);
}

/// <summary>What the club controller asks of its screen.</summary>
public sealed class CardSelectionScreenController(CardSelectionScreen uiScreen) : IDisposable
{
    /// <summary>
    /// Relays the screen's confirm event, so HistorySelectionControllerCards listens here and not
    /// to the screen.
    /// </summary>
    public GameEvent OnConfirmButtonClicked { get; } = new();

    public void Initialize()
    {
        uiScreen.Initialize();
        uiScreen.OnConfirmClicked.Remove(OnConfirmButtonClicked.Raise);
        uiScreen.OnConfirmClicked.Add(OnConfirmButtonClicked.Raise);
    }

    public void UpdateActiveStatus(bool isActive) => uiScreen.UpdateScreenStatus(isActive);

    /// <summary>
    /// Activates the content at once, while the header itself follows after the screen's delay.
    /// </summary>
    public void ShowHeader()
    {
        uiScreen.UpdateScreenStatus(true);
        uiScreen.ShowHeader();
    }

    /// <summary>
    /// Goes through the animated form, never the immediate one.
    /// </summary>
    public void UpdateConfirmButtonStatus(bool status) => uiScreen.UpdateConfirmButtonVisibility(status, false);

    public void Dispose() => uiScreen.OnConfirmClicked.Remove(OnConfirmButtonClicked.Raise);
}
