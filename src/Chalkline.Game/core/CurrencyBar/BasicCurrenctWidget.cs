/// <summary>
/// Shows one currency and follows its source. It sits on the pill's icon, which is where rewards fly to and whose size they
/// take. While one flies in, the widget is blocked and counts the portions that land instead.
/// </summary>
public abstract class BasicCurrenctWidget(CurrencyPill pill, UniversalResourceType reardAttractor) : Component
{
    private const float AlarmScale = 1.5f;
    private const float AlarmInSeconds = 0.2f;
    private const float AlarmOutSeconds = 0.4f;
    private const float ShakeSeconds = 0.1f;

    /// <summary>
    /// Turns about the z axis, played one after another. The closing 0 sets the icon upright again;
    /// four steps of 0.1 s take 0.4 s, within the 0.6 s of the label's alarm.
    /// </summary>
    private static readonly float[] ShakeAngles = [15f, -15f, 15f, 0f];

    private Sequence? _notEnoughResourceAnimation;
    private Sequence? _rotationSequnce;

    public GameEvent<BasicCurrenctWidget> OnWidgetClicked { get; } = new();

    public UniversalResourceType UniversalResourceType => reardAttractor;
    public Element Element => (Element)Node;
    public Label AmountLabel => pill.Label;

    /// <summary>
    /// False until Initialize. While it is false, the widgets ignore their source's signals and
    /// change only through AddCurrencyPortion.
    /// </summary>
    protected bool IsAutoUpdate { get; private set; }

    public virtual void Initialize()
    {
        IsAutoUpdate = true;
        // Removing first keeps a second Initialize from leaving two listeners. It also means that
        // RemoveFromUpdateSignal must cope with never having been connected.
        RemoveFromUpdateSignal();
        ConnectToUpdateSignal();
        RefreshCurrencyAmount();
    }

    public virtual void ConnectToUpdateSignal() => pill.Button.AddListener(DetectClick);

    /// <summary>
    /// An override must undo all that its ConnectToUpdateSignal added, since destruction relies on
    /// this method alone to let go of the source.
    /// </summary>
    public virtual void RemoveFromUpdateSignal() => pill.Button.RemoveListener(DetectClick);

    public abstract void RefreshCurrencyAmount();

    public abstract void AddCurrencyPortion(int incomeAmount);

    /// <summary>
    /// Only flips the flag: unlike BlockAutoUpdate in the derived widgets it takes no new base
    /// amount, and unlike UnblockAutoUpdate it redraws nothing.
    /// </summary>
    public void SetIsAutoUpdateStatus(bool isAutoUpdate) => IsAutoUpdate = isAutoUpdate;

    public virtual void BlockAutoUpdate() => IsAutoUpdate = false;

    public void UnblockAutoUpdate()
    {
        // Set before the refresh, which EnergyWidget skips while the flag is false. The source's
        // amount then replaces whatever the landed portions had added up to.
        IsAutoUpdate = true;
        RefreshCurrencyAmount();
    }

    public void AnimateNotEnoughCurrency()
    {
        var (icon, overlay) = (pill.Icon, pill.NotEnoughOverlay);
        // A repeated call may come halfway through the last alarm, so both sequences are stopped
        // and the start values restored; otherwise the icon could stay tilted or two sequences
        // pull at the same label.
        _notEnoughResourceAnimation?.Stop();
        _rotationSequnce?.Stop();
        (icon.LocalRotation, overlay.Alpha, AmountLabel.Scale) = (Quaternion.Identity, 0f, 1f);

        _notEnoughResourceAnimation = new Sequence(pill)
            .Then(AmountLabel.ScaleTo(AlarmScale, AlarmInSeconds)).With(overlay.FadeTo(1f, AlarmInSeconds))
            .Then(AmountLabel.ScaleTo(1f, AlarmOutSeconds)).With(overlay.FadeTo(0f, AlarmOutSeconds));
        _rotationSequnce = new(pill);
        foreach (var angle in ShakeAngles)
            _rotationSequnce.Then(icon.LocalRotateTo(new(0f, 0f, angle), ShakeSeconds));
    }

    protected override void OnDestroyed() => RemoveFromUpdateSignal();

    private void DetectClick() => OnWidgetClicked.Raise(this);
}
