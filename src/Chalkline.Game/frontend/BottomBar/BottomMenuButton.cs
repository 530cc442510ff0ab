/// <summary>
/// A tab's button in the bottom bar. The selected one is wider and brighter, with its icon raised out of the bar; a locked
/// one wiggles and shows its unlock text when pressed.
/// </summary>
public sealed class BottomMenuButton(BottomMenuButtonSharedConfigProvider configProvider, BottomMenuButtonType buttonType)
    : Component, IDisposable
{
    /// <summary>
    /// The fades, moves and width change of a selection all take this long, so the parts of a
    /// button arrive together.
    /// </summary>
    public const float ANIMATION_DURATION = 0.2f;

    /// <summary>
    /// BottomMenuPanelTemplate repeats this factor as a plain 1.4 when it sizes the selected label,
    /// so the two must change together.
    /// </summary>
    private const float SelectedWidthFactor = 1.4f;
    /// <summary>
    /// The turn has four steps and lasts 0.4 seconds. The squeeze and the highlight flash have two
    /// each and are over after 0.2.
    /// </summary>
    private const float WiggleStepSeconds = 0.1f;
    private const float WiggleSqueeze = 0.8f;
    private const float WiggleDegrees = 15f;

    private bool _isLocked;
    /// <summary>
    /// Both widths are 0 until Initialize has measured the layout element, so a selection change
    /// needs Initialize to have run.
    /// </summary>
    private int _originalTargetWidth;
    private int _selectedTargetWidth;
    /// <summary>
    /// Kept so that a new press can stop the turn still under way before the icon is set upright
    /// again.
    /// </summary>
    private Sequence? _rotationSequnce;
    private Tween? _widthTween;

    public required BasicButton Button { private get; init; }
    public required Element LayoutElement { private get; init; }
    public required Label ButtonLabel { private get; init; }
    public required StretchToScreenBottom Stretcher { private get; init; }
    public required Element LockIconContainer { private get; init; }
    public required Element UnLockIconContainer { private get; init; }

    /// <summary>Covers the whole button, for a tutorial to cut out.</summary>
    public required Element WidgetBoundsRect { get; init; }

    public required Image ForegroundImage { private get; init; }
    public required Element HighlightCanvasGroup { private get; init; }
    public required Image IconImageActive { private get; init; }
    public required Image IconImagePassive { private get; init; }
    public required Element IconContainer { private get; init; }
    public required Element IconStartPont { private get; init; }
    public required Element IconFinishPont { private get; init; }
    public required Element LabelStartPoint { private get; init; }
    public required Element LabelFinishPoint { private get; init; }
    public required BottomMenuButtonFlyingInfoWidget FlyingInfoWidget { private get; init; }
    public required BottomMenuButtonAttentionWidget AttentionWidget { private get; init; }

    public GameEvent<BottomMenuButtonType> OnMenuButtonClick { get; } = new();

    /// <summary>
    /// Needs the config provider's cache to be filled. BottomMenuPanel calls it two frames after
    /// its own start, so that the width read here comes from a laid-out bar.
    /// </summary>
    public void Initialize(Canvas panelCanvas)
    {
        // A tab without visuals leaves here with no text, icons, measured widths or click
        // listener, so its button never raises OnMenuButtonClick.
        if (configProvider.RequestVisualsData(buttonType) is not { } visuals)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Missing visuals data for: " + buttonType);
            return;
        }

        ButtonLabel.Text = visuals.Name;
        IconImageActive.Sprite = visuals.IconsData.ActiveIcon;
        IconImagePassive.Sprite = visuals.IconsData.PassiveIcon;
        // Measured from the element as it stands, so the button must be at its unselected width. A
        // width of 200 gives 280 for the selected one.
        _originalTargetWidth = (int)LayoutElement.Place.Size.X;
        _selectedTargetWidth = (int)(_originalTargetWidth * SelectedWidthFactor);
        Stretcher.StretchToBottomOfScreen();
        FlyingInfoWidget.Initialize(visuals.UnlockLabel, panelCanvas);
        AttentionWidget.Initialize();
        // Must follow the width measurement, because it writes _originalTargetWidth back to the
        // element. Done earlier, it would set the width to 0.
        UpdateSelectionStatus(false, false);
        // Drops the listener of an earlier Initialize, so that a second call does not make one
        // click raise the event twice.
        Dispose();
        Button.AddListener(RaiseClick);
    }

    public void MakeSelected(bool animate) => UpdateSelectionStatus(true, animate);

    public void MakeDeSelected(bool animate) => UpdateSelectionStatus(false, animate);

    /// <summary>
    /// Only the looks change here. Which tab is open is kept by BottomMenuPanel and
    /// BottomMenuPanelController, and the lock is not consulted.
    /// </summary>
    public void UpdateSelectionStatus(bool isSelected, bool animate)
    {
        var duration = animate ? ANIMATION_DURATION : 0f;
        var label = isSelected ? configProvider.RequestColorActive() : configProvider.RequestColorPassive();
        // The foreground is a dark cover over the bright face, so selecting the button fades the
        // cover out instead of recolouring the face.
        ForegroundImage.AnimateAlpha(isSelected ? 0f : 1f, duration, animate);
        ButtonLabel.AnimateColor(label, duration, animate);
        // The start and finish points are empty marker elements. The label, and the icon below,
        // take their pose from them, so the poses are adjusted in the template.
        ButtonLabel.AnimateMatch(isSelected ? LabelFinishPoint : LabelStartPoint, duration, animate);
        IconImagePassive.AnimateAlpha(isSelected ? 0f : 1f, duration, animate);
        IconImageActive.AnimateAlpha(isSelected ? 1f : 0f, duration, animate);
        IconContainer.AnimateMatch(isSelected ? IconFinishPont : IconStartPont, duration, animate);
        SetWidth(isSelected ? _selectedTargetWidth : _originalTargetWidth, animate);
    }

    public void UpdateInternalLock(bool isLocked)
    {
        _isLocked = isLocked;
        // Both are switched off first and one is switched on again, so exactly one of the two
        // containers is active afterwards.
        LockIconContainer.Active = UnLockIconContainer.Active = false;
        (isLocked ? LockIconContainer : UnLockIconContainer).Active = true;
    }

    public void AnimateButtonLocked() => LaunchLockAnimation();

    /// <summary>Starts from the rest pose each time, so presses in a row never add up.</summary>
    public void LaunchLockAnimation()
    {
        ButtonLabel.StopTweens();
        IconContainer.StopTweens();
        HighlightCanvasGroup.StopTweens();
        // Stopping comes before the reset below, since a tween still running would overwrite the
        // rest pose.
        _rotationSequnce?.Stop();
        ButtonLabel.Scale = 1f;
        IconContainer.Scale = 1f;
        IconContainer.LocalRotation = Quaternion.Identity;
        HighlightCanvasGroup.Alpha = 0f;

        Squeeze(ButtonLabel);
        Squeeze(IconContainer);
        new Sequence(HighlightCanvasGroup)
            .Then(HighlightCanvasGroup.FadeTo(1f, WiggleStepSeconds))
            .Then(HighlightCanvasGroup.FadeTo(0f, WiggleStepSeconds));
        // The icon swings from 0 to 15, to -15, to 15 and back to 0 degrees, so it ends upright.
        _rotationSequnce = new Sequence(IconContainer)
            .Then(Turn(WiggleDegrees))
            .Then(Turn(-WiggleDegrees))
            .Then(Turn(WiggleDegrees))
            .Then(Turn(0f));
    }

    public void AnimateFlyingLabel() => FlyingInfoWidget.AnimateFlyingLabel();

    public void ExternalRemoveFlyingLabelAnimation() => FlyingInfoWidget.ExternalRemoveFlyingLabelAnimation();

    public void ActivateAttentionPin() => AttentionWidget.AnimatePartsShow();

    public void DeactivateAttentionPin() => AttentionWidget.ResetAllAnimationParts();

    public BottomMenuButtonType GetButtonType() => buttonType;

    public bool IsLocked() => _isLocked;

    public Element RequestButtonBoundsWidget() => WidgetBoundsRect;

    /// <summary>
    /// Initialize calls this before the first AddListener too, so removing a listener that was
    /// never added has to stay harmless.
    /// </summary>
    public void Dispose() => Button.RemoveListener(RaiseClick);

    protected override void OnDestroyed() => Dispose();

    /// <summary>
    /// Raised for a locked button as well. The click passes through BottomMenuPanel to
    /// BottomMenuPanelController, which checks the lock and calls back for the wiggle and the
    /// bubble.
    /// </summary>
    private void RaiseClick() => OnMenuButtonClick.Raise(buttonType);

    private void SetWidth(int width, bool animate)
    {
        var height = LayoutElement.Place.Size.Y;
        // Two width tweens at once would both write Place, so the older one ends before either
        // path below sets a width.
        _widthTween?.Stop();
        if (animate)
        {
            // Starts from the present width, not the nominal one, so a change made halfway through
            // another carries on without a jump.
            _widthTween = Tween.Value(LayoutElement, LayoutElement.Place.Size.X, width, ANIMATION_DURATION,
                value => LayoutElement.Place = LayoutElement.Place with { Size = new(value, height) });
            return;
        }

        // The jump lays out the parent itself, so that the neighbouring buttons move over at once.
        LayoutElement.Place = LayoutElement.Place with { Size = new(width, height) };
        (LayoutElement.Parent as Element)?.LayOut();
    }

    private static void Squeeze(Element element) => new Sequence(element)
        .Then(element.ScaleTo(WiggleSqueeze, WiggleStepSeconds))
        .Then(element.ScaleTo(1f, WiggleStepSeconds));

    private ValueTween<Quaternion> Turn(float degrees) => IconContainer.LocalRotateTo(new(0f, 0f, degrees), WiggleStepSeconds);
}
