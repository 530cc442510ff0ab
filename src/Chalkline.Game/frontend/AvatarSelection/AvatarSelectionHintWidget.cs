/// <summary>A hand that taps one of the characters after a few seconds in which the player has chosen none.</summary>
public sealed class AvatarSelectionHintWidget(
    Element screenRect, Element arrow, Element fingerImage, Element clickCircle, Element canvasGroup) : Component
{
    public const float IdleTimeBeforeHint = 3.4f;
    public const float FingerScaleDown = 0.8f;
    public const float FingerScaleDuration = 0.3f;
    public const float FingerReturnDuration = 0.3f;
    public const float ClickPingFadeInDuration = 0.05f;
    public const float ClickPingScaleDuration = 0.4f;
    public const float ClickPingFadeOutDuration = 0.4f;

    private const float PingGrey = 0.5f;
    private const float PingSeconds = 0.6f;
    private const float PauseAfterClick = 0.2f;
    private const float PauseAfterReturn = 1.2f;

    private bool _isTimerWorking;
    private bool _isShowing;
    /// <summary>
    /// Counts up from zero and is reset only by LaunchHintTryToShowTimer, so hiding the hint leaves
    /// the old value behind.
    /// </summary>
    private float _timerCurrent;
    private Sequence? _hintLoopTween;

    public required AvatarSelectionCharacter HintTarget { private get; init; }

    public AvatarSelectionCamera? Camera { private get; set; }

    public bool IsShowing => _isShowing;

    public void Initialize() => ForceHide();

    /// <summary>
    /// Starts the idle count again from zero, so a second call while it runs puts the hint off by
    /// the full wait. It leaves the alpha and the loop alone; taking down a hint that is already up
    /// is ForceHide's work.
    /// </summary>
    public void LaunchHintTryToShowTimer()
    {
        Log.Info("LAUNCH TIMER");
        (_isTimerWorking, _isShowing, _timerCurrent) = (true, false, 0f);
    }

    public void ForceHide()
    {
        Log.Info("HIDE");
        canvasGroup.Alpha = 0f;
        (_isTimerWorking, _isShowing) = (false, false);
        // Stopping the loop does not put the parts back to rest. LaunchLoop does that before the
        // next showing.
        _hintLoopTween?.Stop();
        StopParts();
    }

    public void ForceShow()
    {
        _isShowing = true;
        PlaceOverTarget();
        canvasGroup.Alpha = 1f;
        LaunchLoop();
    }

    protected override void OnUpdate()
    {
        if (!_isTimerWorking || _isShowing)
            return;

        _timerCurrent += Time.Delta;
        if (_timerCurrent < IdleTimeBeforeHint)
            return;

        Log.Info("SHOW");
        // The count ends as the hint comes up, so one launch gives at most one showing.
        _isTimerWorking = false;
        ForceShow();
    }

    private void PlaceOverTarget()
    {
        // With no camera to be had, the hand keeps its last offset and ForceShow still makes it
        // visible.
        if (Camera?.RequestCamera() is not { } camera)
            return;

        var onScreen = camera.WorldToScreen(HintTarget.RequestHintPoint().Position);
        // The offset is measured from the middle of the area, where the template centres the
        // arrow. A character at (700, 900) with the middle at (540, 960) gives (160, -60).
        arrow.Offset = onScreen.XY - screenRect.ScreenRect.Center;
    }

    private void LaunchLoop()
    {
        _hintLoopTween?.Stop();
        StopParts();
        (fingerImage.Scale, clickCircle.Alpha, clickCircle.Scale) = (1f, 0f, 0f);
        // By the constants, a round lasts 0.3 s down, 0.4 + 0.2 s of pause, 0.3 s back and 1.2 s
        // of rest, 2.4 s in all. The click itself only starts the ping and does not hold up the
        // loop.
        _hintLoopTween = new Sequence(fingerImage)
            .Then(fingerImage.ScaleTo(FingerScaleDown, FingerScaleDuration).Eased(Ease.InOutSine))
            .Then(Click)
            .Pause(ClickPingScaleDuration + PauseAfterClick)
            .Then(fingerImage.ScaleTo(1f, FingerReturnDuration).Eased(Ease.InOutSine))
            .Pause(PauseAfterReturn)
            .Looped();
    }

    private void Click()
    {
        (clickCircle.Alpha, clickCircle.Scale) = (0f, 0f);
        // This sequence is not kept in _hintLoopTween, so stopping the loop alone would not reach
        // it; StopParts has to stop the circle's tweens as well.
        new Sequence(clickCircle)
            .Then(clickCircle.FadeTo(1f, ClickPingFadeInDuration))
            .With(clickCircle.ScaleTo(1f, ClickPingScaleDuration).Eased(Ease.OutQuad))
            .Then(clickCircle.FadeTo(0f, ClickPingFadeOutDuration).Eased(Ease.OutQuad));
        HintTarget.AnimatePing(new(PingGrey, PingGrey, PingGrey), PingSeconds);
    }

    private void StopParts()
    {
        fingerImage.StopTweens();
        clickCircle.StopTweens();
    }
}
