/// <summary>Offers to replay a failed act until a countdown runs out. It has no close button.</summary>
public sealed class GamePlayRewindPopUp(
    PopUpLayer layer,
    IReadOnlyList<RewindTimerWidget> timerWidgets,
    IReadOnlyList<InterractibleRect> interractors,
    Node infoPanelContainer,
    Label secondsLabel) : PopUp(layer)
{
    /// <summary>
    /// Both the countdown's starting value and the divisor for the rings: with 2 seconds left each
    /// ring is filled to 0.4.
    /// </summary>
    public const int SECONDS_TO_REVIEW = 5;
    public const int ANIMATION_SHOW_DELAY_MS = 50;
    public const float TIMER_WIDGETS_SHOW_ANIMATION_DURATION = 0.1f;
    public const float INFO_PANEL_SHOW_ANIMATION_DURATION = 0.1f;

    /// <summary>
    /// Gates clicks separately from the clock. Both flags stay false until the show animation has
    /// ended.
    /// </summary>
    private bool _canInterractWithButtons;
    private bool _isTimerWorking;
    /// <summary>
    /// The whole second now on the label, kept so that the text and its tween change once a second
    /// and not on each frame.
    /// </summary>
    private int _shownSeconds;

    public GameEvent<RewindTimerWidget> OnRewindTimerWidgetClicked { get; } = new();

    public GameEvent OnTimeIsUp { get; } = new();

    /// <summary>In scaled seconds.</summary>
    public float TimeLeftToRevive { get; private set; }

    /// <summary>
    /// Needed before each showing. It puts back the full time, the button tones and the labels that
    /// an earlier countdown may have changed; ReleasePopUpSignals undoes the connections made here.
    /// </summary>
    public void Initialize()
    {
        ResetTimerData();
        InitializeOffersWidgets();
        PrepareVisualsBeforeAnimation();
        ConnectSignals();
    }

    public void StopButtonsDetection() => _canInterractWithButtons = false;

    public void ResumeButtonsDetection() => _canInterractWithButtons = true;

    public void StopTheTimer() => _isTimerWorking = false;

    public void ResumeTheTimer() => _isTimerWorking = true;

    public override async Task AnimatePopUpShow()
    {
        await base.AnimatePopUpShow();
        await AnimatePopUpElementsShow();
        // Set only after both animations, so the player gets the full five seconds with working
        // buttons.
        _canInterractWithButtons = _isTimerWorking = true;
        PingTimerWidgetsOnTimerStart();
    }

    public override void ReleasePopUpSignals() => RemoveSignals();

    protected override void OnUpdate()
    {
        if (!_isTimerWorking)
            return;

        // Clamped at zero so that a long frame cannot give the rings a negative fill.
        SetTimeLeft(MathF.Max(0f, TimeLeftToRevive - Time.Delta));
        if (TimeLeftToRevive > 0f)
            return;

        // Cleared before the event is raised: later updates return early, so time runs out once
        // per countdown, and a late tap is no longer passed on.
        _canInterractWithButtons = _isTimerWorking = false;
        // This only mutes the look of the buttons; the flag above is what refuses the clicks.
        foreach (var widget in timerWidgets)
            widget.MakeButtonsPassive();
        OnTimeIsUp.Raise();
    }

    private void SetTimeLeft(float seconds)
    {
        TimeLeftToRevive = seconds;
        for (var i = 0; i < timerWidgets.Count; i++)
            timerWidgets[i].UpdateFill(seconds / SECONDS_TO_REVIEW);

        // Rounds up, so 4.2 seconds read as 5 and the label reaches 0 only when the time is really
        // gone.
        var whole = (int)MathF.Ceiling(seconds);
        if (whole == _shownSeconds)
            return;

        _shownSeconds = whole;
        secondsLabel.Text = $"{whole}";
        secondsLabel.ScaleTo(1f, 0.25f).From(new(1.5f));
    }

    private void ResetTimerData()
    {
        _canInterractWithButtons = _isTimerWorking = false;
        SetTimeLeft(SECONDS_TO_REVIEW);
    }

    private void InitializeOffersWidgets()
    {
        foreach (var widget in timerWidgets)
            widget.Initialize();
    }

    // The countdown row is part of the offer from its first frame: an offer without it reads as one that waits for ever.
    private void PrepareVisualsBeforeAnimation()
    {
        infoPanelContainer.StopTweens();
        infoPanelContainer.Scale = 1f;
    }

    private Task AnimatePopUpElementsShow()
    {
        // The tweens are not awaited: the method returns after 50 milliseconds, while they last
        // 100. The pump that follows stops what is left of them and itself ends at scale 1.
        foreach (var widget in timerWidgets)
            widget.Node.ScaleTo(1f, TIMER_WIDGETS_SHOW_ANIMATION_DURATION).Eased(Ease.OutBack);
        // The wait is tied to the pop-up's Showing token.
        return Wait.Milliseconds(ANIMATION_SHOW_DELAY_MS, Showing);
    }

    private void PingTimerWidgetsOnTimerStart()
    {
        foreach (var widget in timerWidgets)
            widget.PumpWidget();
        RewindTimerWidget.Pump(infoPanelContainer, INFO_PANEL_SHOW_ANIMATION_DURATION);
    }

    private void ConnectSignals()
    {
        foreach (var interractor in interractors)
            interractor.Initialize();
        foreach (var widget in timerWidgets)
        {
            widget.OnRewindTimerWidgetClicked.Add(HandleClickOnReviewButton);
            widget.ConnectSignals();
        }
    }

    private void RemoveSignals()
    {
        foreach (var interractor in interractors)
            interractor.Release();
        foreach (var widget in timerWidgets)
        {
            // Must name the same method that ConnectSignals added, or the handler would stay and a
            // reopened pop-up would report each click twice.
            widget.OnRewindTimerWidgetClicked.Remove(HandleClickOnReviewButton);
            widget.RemoveSignals();
        }
    }

    private void HandleClickOnReviewButton(RewindTimerWidget widget)
    {
        // The route calls StopButtonsDetection as soon as it gets a click, so a second tap during
        // a payment ends here and cannot start another.
        if (_canInterractWithButtons)
            OnRewindTimerWidgetClicked.Raise(widget);
    }
}
