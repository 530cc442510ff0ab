/// <summary>
/// The view of a modal window, attached to its <see cref="PopUpLayer"/>. Instances are pooled and keep what their last
/// showing left, so each showing must set every widget that it uses.
/// </summary>
public abstract class PopUp(PopUpLayer layer) : Component
{
    public const float NO_SHADE_VALUE = 0f;
    public const float SHADE_VALUE = 1f;
    public const float SHADE_UP_DURATION_S = 0.2f;
    public const float SHADE_OUT_DURATION_S = 0.1f;
    public const float CONTENT_SCALE_UP_DURATION_S = 0.1f;
    public const float CONTENT_SCALE_OUT_DURATION_S = 0.1f;

    private const float FadeInSeconds = 0.05f;
    private const float FadeOutSeconds = 0.1f;

    private readonly CancellationSlot _showing = new();

    public GameEvent OnPopUpOpened { get; } = new();
    public GameEvent OnPopUpClosed { get; } = new();

    public Canvas Canvas => layer;

    /// <summary>Cancelled when the pop-up is released. Pass it to every wait, so that nothing of one showing reaches the next.</summary>
    public CancellationToken Showing { get; private set; } = new(canceled: true);

    protected BasicButton? CloseButton => layer.CloseButton;
    protected Element ContentContainer => layer.Container;

    public void SetCanvasOrder(int order) => layer.SortingOrder = order;

    public virtual Task EnsurePopUpIsReadyToOpen()
    {
        ForceReset();
        ContentContainer.Scale = 0f;
        return Wait.Frame(Showing);
    }

    public virtual async Task AnimatePopUpShow()
    {
        var showing = Showing;
        await EnsurePopUpIsReadyToOpen();
        showing.ThrowIfCancellationRequested();

        layer.FadeTo(1f, FadeInSeconds);
        layer.Shade?.FadeTo(SHADE_VALUE, SHADE_UP_DURATION_S);
        ContentContainer.ScaleTo(1f, CONTENT_SCALE_UP_DURATION_S).Eased(Ease.OutSine);
        await Wait.Seconds(SHADE_UP_DURATION_S, showing);
        OnPopUpOpened.Raise();
    }

    public async Task AnimatePopUpHide()
    {
        StopAnimations();
        layer.FadeTo(0f, FadeOutSeconds);
        layer.Shade?.FadeTo(NO_SHADE_VALUE, SHADE_OUT_DURATION_S);
        ContentContainer.ScaleTo(0f, CONTENT_SCALE_OUT_DURATION_S);
        await Wait.Seconds(FadeOutSeconds, Showing);
        OnPopUpClosed.Raise();
    }

    public void ForceReset()
    {
        StopAnimations();
        layer.Alpha = 0f;
        layer.Shade?.Alpha = NO_SHADE_VALUE;
    }

    /// <summary>Removes the listeners that the showing added to the pop-up's own buttons and widgets.</summary>
    public virtual void ReleasePopUpSignals() { }

    protected sealed override void OnEnabled() => Showing = _showing.Restart();

    protected sealed override void OnDisabled() => _showing.Cancel();

    private void StopAnimations()
    {
        layer.StopTweens();
        layer.Shade?.StopTweens();
        ContentContainer.StopTweens();
    }
}
