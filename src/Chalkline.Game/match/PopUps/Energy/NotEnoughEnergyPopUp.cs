/// <summary>Sells energy, in a match and in the menu.</summary>
public sealed class NotEnoughEnergyPopUp(
    PopUpLayer layer,
    IReadOnlyList<RewardForVideoWidget> rewardWidgets,
    IReadOnlyList<InterractibleRect> interractibleRects,
    Node infoTable) : PopUp(layer)
{
    public const float ELEMENT_ANIMATION_DURATION = 0.2f;

    /// <summary>
    /// Shared by the close button and all the offers, so a click on one shuts out the others as
    /// well.
    /// </summary>
    private bool _isInterractionBlocked;

    /// <summary>Raised once: the pop-up takes no click after it.</summary>
    public GameEvent OnCloseClick { get; } = new();

    /// <summary>The pop-up takes no further click until <see cref="UnblockInterraction"/>, so nothing is bought twice.</summary>
    public GameEvent<RewardForVideoWidget> OnWidgetClicked { get; } = new();

    /// <summary>
    /// Call it before the pop-up is shown. Clicks are let through last, when the widgets are filled
    /// in and connected.
    /// </summary>
    public void Initialize()
    {
        InitializeRewardWidgets();
        ConnectSignals();
        UnblockInterraction();
    }

    public void UnblockInterraction() => _isInterractionBlocked = false;

    public override async Task AnimatePopUpShow()
    {
        // The token is read before the first wait, so both waits belong to this showing, even if
        // the pop-up is shown again later.
        var showing = Showing;
        await Wait.Frame(showing);
        // The parts are shrunk before the frame starts to appear, or they would be seen at full
        // size first.
        PrepareAnimationsParts();
        // Not awaited, so the parts start growing 100 milliseconds into the frame's own animation.
        base.AnimatePopUpShow().Forget();
        await Wait.Milliseconds(100, showing);
        AnimatePopUpPartsShow();
    }

    public override void ReleasePopUpSignals() => RemoveSignals();

    private void InitializeRewardWidgets()
    {
        foreach (var widget in rewardWidgets)
            widget.Initialize();
    }

    private void ConnectSignals()
    {
        // A pop-up may come without a close button, in which case only the offers take clicks.
        CloseButton?.AddListener(ClickOnCloseButton);
        foreach (var rect in interractibleRects)
            rect.Initialize();
        foreach (var widget in rewardWidgets)
        {
            widget.OnWidgetClicked.Add(DetectClickOnRewardWidget);
            widget.ConnectSignals();
        }
    }

    /// <summary>
    /// Mirrors ConnectSignals step by step. Whatever is connected there has to be undone here, or a
    /// later Initialize would connect it twice.
    /// </summary>
    private void RemoveSignals()
    {
        CloseButton?.RemoveListener(ClickOnCloseButton);
        foreach (var rect in interractibleRects)
            rect.Release();
        foreach (var widget in rewardWidgets)
        {
            widget.OnWidgetClicked.Remove(DetectClickOnRewardWidget);
            widget.RemoveSignals();
        }
    }

    private void ClickOnCloseButton()
    {
        if (TryToBlock())
            OnCloseClick.Raise();
    }

    private void DetectClickOnRewardWidget(RewardForVideoWidget widget)
    {
        // The block is taken before the event is raised, so a listener may unblock at once and
        // have that last.
        if (TryToBlock())
            OnWidgetClicked.Raise(widget);
    }

    /// <summary>
    /// Returns true to the first caller only and closes the gate in the same step. A second click
    /// gets false until UnblockInterraction is called.
    /// </summary>
    private bool TryToBlock()
    {
        var wasOpen = !_isInterractionBlocked;
        _isInterractionBlocked = true;
        return wasOpen;
    }

    private void PrepareAnimationsParts()
    {
        infoTable.Flatten();
        foreach (var widget in rewardWidgets)
            widget.Node.Collapse();
    }

    private void AnimatePopUpPartsShow()
    {
        foreach (var widget in rewardWidgets)
            widget.Node.ScaleTo(1f, ELEMENT_ANIMATION_DURATION);
        // The cards grow from 0 to 0.2 seconds and the table from 0.1 to 0.3, so the two overlap.
        infoTable.ScaleTo(1f, ELEMENT_ANIMATION_DURATION).After(0.1f);
    }
}
