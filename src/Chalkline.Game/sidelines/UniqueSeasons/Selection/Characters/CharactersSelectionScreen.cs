/// <summary>The screen over the celebrities: a header, a line of help, and a confirm button with its note while one is selected.</summary>
public sealed class CharactersSelectionScreen : Component
{
    /// <summary>
    /// True while a confirm click is accepted, false once one has been taken.
    /// </summary>
    private bool _isProcessing;

    public required Element Content { private get; init; }
    public required Element HeaderLabel { private get; init; }
    public required AFKPumper AfkPumper { private get; init; }
    public required Element SelectionHelpLabel { private get; init; }
    public required Element ConfirmVariantInfoLabel { private get; init; }
    public required BasicButton ConfirmButton { private get; init; }
    public required Element ConfirmButtonRoot { private get; init; }
    public required Element ButtonGlow { private get; init; }

    public GameEvent OnConfirmClicked { get; } = new();

    /// <summary>
    /// Opens the screen for one confirmation, hides its parts and renews the button's listener,
    /// removing it first so that repeated calls do not stack.
    /// </summary>
    public void Initialize()
    {
        _isProcessing = true;
        InitializeVisuals();
        ConfirmButton.RemoveListener(DetectConfirmButtonClicked);
        ConfirmButton.AddListener(DetectConfirmButtonClicked);
    }

    /// <summary>
    /// Hides by scale and alpha rather than by Active, so the later tweens can grow or fade the
    /// same elements from zero.
    /// </summary>
    public void InitializeVisuals()
    {
        foreach (var element in (Element[])[HeaderLabel, ConfirmButtonRoot, ConfirmVariantInfoLabel, SelectionHelpLabel])
            element.Scale = 0f;
        ButtonGlow.Alpha = 0f;
    }

    /// <summary>
    /// Returns at once; the header follows on its own after the delay.
    /// </summary>
    public void LaunchEntryPoint() => DelayHeaderShow().Forget();

    public async Task DelayHeaderShow()
    {
        // The wait is tied to the component's Lifetime, so it does not outlast the screen.
        await Wait.Seconds(0.5f, Lifetime);
        // The pump is launched only when the header has reached full size, after the scaling that
        // would otherwise run alongside it.
        HeaderLabel.ScaleTo(1f, 0.2f).OnComplete(AfkPumper.LaunchAFKPump);
        SelectionHelpLabel.ScaleTo(1f, 0.2f);
    }

    /// <summary>
    /// Swaps the help line for the confirm button and its note, or back again. With force the
    /// change takes no time; otherwise it takes 0.2 seconds.
    /// </summary>
    public void UpdateConfirmButtonStatus(bool status, bool force)
    {
        // Stops a swap still under way, so that quick selecting and deselecting ends in the state
        // asked for last.
        foreach (var element in (Element[])[ConfirmButtonRoot, ConfirmVariantInfoLabel, SelectionHelpLabel])
            element.StopTweens();
        var duration = force ? 0f : 0.2f;
        ConfirmButtonRoot.ScaleTo(status ? 1f : 0f, duration);
        ConfirmVariantInfoLabel.ScaleTo(status ? 1f : 0f, duration);
        SelectionHelpLabel.ScaleTo(status ? 0f : 1f, duration);
    }

    public void DetectConfirmButtonClicked()
    {
        if (!_isProcessing)
            return;

        // Closed before the event is raised, so a second click, even one during the handlers,
        // cannot confirm and save the season twice.
        UpdateIsProcessingStatus(false);
        AnimateButtonGlow();
        OnConfirmClicked.Raise();
    }

    public void AnimateButtonGlow()
    {
        // Drops a fade still running, which would otherwise dim the new flash early.
        ButtonGlow.StopTweens();
        ButtonGlow.Alpha = 1f;
        ButtonGlow.FadeTo(0f, 0.4f);
    }

    /// <summary>
    /// Passing true lets the button be used again without a full Initialize.
    /// </summary>
    public void UpdateIsProcessingStatus(bool isProcessing) => _isProcessing = isProcessing;

    public void UpdateScreenStatus(bool isActive) => Content.Active = isActive;

    protected override void OnDestroyed() => ConfirmButton.RemoveListener(DetectConfirmButtonClicked);
}

/// <summary>What the celebrity controller asks of its screen.</summary>
public sealed class CharactersSelectionScreenController(CharactersSelectionScreen uiScreen) : IDisposable
{
    public GameEvent OnConfirmButtonClicked { get; } = new();

    public void Initialize()
    {
        uiScreen.Initialize();
        // Removed before it is added, so one confirm click is relayed once however often
        // Initialize runs.
        uiScreen.OnConfirmClicked.Remove(DetectSelectionOfHistory);
        uiScreen.OnConfirmClicked.Add(DetectSelectionOfHistory);
    }

    public void UpdateActiveStatus(bool isActive) => uiScreen.UpdateScreenStatus(isActive);

    public void ShowHeader() => uiScreen.LaunchEntryPoint();

    public void UpdateConfirmButtonStatus(bool status) => uiScreen.UpdateConfirmButtonStatus(status, false);

    /// <summary>
    /// Lets go of the screen's event only; the screen itself is not disposed here.
    /// </summary>
    public void Dispose() => uiScreen.OnConfirmClicked.Remove(DetectSelectionOfHistory);

    private void DetectSelectionOfHistory()
    {
        OnConfirmButtonClicked.Raise();
        CustomLogger.LogMessage(LogMessageType.Log, "CLICK ON CONFIRM");
    }
}
