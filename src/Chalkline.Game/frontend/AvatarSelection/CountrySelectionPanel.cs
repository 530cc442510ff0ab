/// <summary>
/// The grid of countries under a chosen character. One can be chosen at a time; confirm is there only while one is. While
/// the player hesitates, a flag now and then shakes.
/// </summary>
public sealed class CountrySelectionPanel(
    CountryConfigProvider countriesConfigProvider,
    Func<CounrySelectionWidget> countryWidgetPrefab,
    Element panelContainer,
    Element widgetsParent,
    BasicButton confirmButton,
    BasicButton closeButton) : Component
{
    private const float AfterShakeSeconds = 1f;

    private readonly List<CounrySelectionWidget> _widgets = [];
    private CounrySelectionWidget? _selectedWidget;
    private bool _isPanelActive;
    /// <summary>
    /// Counts down, and serves both the hesitation and the pause after a shake;
    /// _isWaitingAfterShake tells which one is running.
    /// </summary>
    private float _attentionTimer;
    private bool _isAttentionTimerRunning;
    private bool _isWaitingAfterShake;

    /// <summary>Seconds of hesitation before the first shake, and between one shake and the next after a pause.</summary>
    public float AttentionTimerDuration { get; init; } = 5f;

    public GameEvent OnCloseButtonClicked { get; } = new();

    public GameEvent OnConfirmButtonCLicked { get; } = new();

    public IReadOnlyList<CounrySelectionWidget> Widgets => _widgets;

    public bool IsPanelActive => _isPanelActive;

    public async Task Initialize()
    {
        // Whatever the parent holds is destroyed, so it must hold nothing but country entries.
        widgetsParent.DestroyChildren();
        _widgets.Clear();
        foreach (var country in countriesConfigProvider.GetAllCountries().Values)
        {
            var widget = countryWidgetPrefab();
            widgetsParent.Add(widget.Node);
            widget.Initialize(country);
            _widgets.Add(widget);
        }

        // The panel listens to its buttons and flags only after this wait, so a press in the first
        // two frames chooses nothing.
        await Wait.Frames(2, Lifetime);
        // The panel counts as closed from the start, so without force this would return early and
        // leave the container visible.
        DeactivateCountrySelectionScreen(force: true);
        confirmButton.AddListener(OnConfirmButtonCLicked.Raise);
        closeButton.AddListener(OnCloseButtonClicked.Raise);
        foreach (var widget in _widgets)
            widget.OnWidgetClicked.Add(DetectWidgetClick);
    }

    public void ActivateCountrySelectionScreen()
    {
        // A panel that is already open only loses its choice; its alpha, its touches and the
        // attention timer stay as they are.
        if (_isPanelActive)
        {
            RemoveSelection();
            HideConfirmButton();
            return;
        }

        _isPanelActive = true;
        panelContainer.Alpha = 1f;
        // The container goes on ignoring touches until the next frame, though it is already
        // visible.
        Run(AcceptTouchesFromNextFrame);
        HideConfirmButton();
        RemoveSelection();
        StartAttentionTimer();
    }

    public void DeactivateCountrySelectionScreen(bool force)
    {
        // Closing a closed panel does nothing unless forced. Force is for setting the hidden state
        // whatever the flag says.
        if (!_isPanelActive && !force)
            return;

        _isPanelActive = false;
        (panelContainer.Alpha, panelContainer.IgnoresPointer) = (0f, true);
        HideConfirmButton();
        RemoveSelection();
        StopAttentionTimer();
    }

    /// <summary>Asked only while a country is chosen.</summary>
    public CountryType GetSelectedCountryWidget() => _selectedWidget?.ThisCountryConfig?.ContryType ?? CountryType.None;

    public void RemoveSelection()
    {
        _selectedWidget?.RemoveSelection();
        _selectedWidget = null;
    }

    /// <summary>
    /// Confirm is shown and hidden by scale alone, so these two calls must go along with each
    /// change of _selectedWidget.
    /// </summary>
    public void ShowConfirmButton() => confirmButton.ThisButton.Node.Scale = 1f;

    public void HideConfirmButton() => confirmButton.ThisButton.Node.Scale = 0f;

    public void StartAttentionTimer() => (_isAttentionTimerRunning, _isWaitingAfterShake, _attentionTimer) = (true, false, AttentionTimerDuration);

    public void StopAttentionTimer() => _isAttentionTimerRunning = false;

    public CounrySelectionWidget? GetRandomWidget() => _widgets.GetRandom();

    /// <summary>
    /// The press that chose a character opens the panel; were the panel to take it too, its lifting would click whatever of
    /// the panel lies under the finger, such as close.
    /// </summary>
    private async Task AcceptTouchesFromNextFrame(CancellationToken lifetime)
    {
        await Wait.Frame(lifetime);
        // The flag is read after the wait, so a panel closed again within that frame stays closed
        // to touches.
        panelContainer.IgnoresPointer = !_isPanelActive;
    }

    protected override void OnUpdate()
    {
        // A chosen country holds the countdown still, even if the timer was started.
        if (!_isAttentionTimerRunning || _selectedWidget is not null)
            return;

        _attentionTimer -= Time.Delta;
        if (_attentionTimer > 0f)
            return;

        // The end of the pause only starts a new wait. With the default 5 s and the 1 s pause,
        // flags shake about 5, 11 and 17 s after opening.
        if (_isWaitingAfterShake)
        {
            (_attentionTimer, _isWaitingAfterShake) = (AttentionTimerDuration, false);
            return;
        }

        // An empty grid may give no widget; the timer still goes on as if one had shaken.
        GetRandomWidget()?.LaunchShakeAnimation();
        (_attentionTimer, _isWaitingAfterShake) = (AfterShakeSeconds, true);
    }

    protected override void OnDestroyed()
    {
        confirmButton.RemoveListener(OnConfirmButtonCLicked.Raise);
        closeButton.RemoveListener(OnCloseButtonClicked.Raise);
        // Widgets are subscribed only after the wait in Initialize, so this may also run for
        // widgets that were never listened to.
        foreach (var widget in _widgets)
            widget.OnWidgetClicked.Remove(DetectWidgetClick);
    }

    private void DetectWidgetClick(CounrySelectionWidget widget)
    {
        // A tap on the chosen flag takes the choice back, and confirm goes with it.
        if (widget == _selectedWidget)
        {
            RemoveSelection();
            HideConfirmButton();
        }
        else
        {
            // The old mark has to go before the field is overwritten, or two flags would stay
            // marked.
            _selectedWidget?.RemoveSelection();
            _selectedWidget = widget;
            widget.SetAsSelected();
            ShowConfirmButton();
        }

        // Any tap on a flag ends the shaking, even one that takes a choice back. It starts again
        // only through StartAttentionTimer, which opening a closed panel calls.
        StopAttentionTimer();
    }
}
