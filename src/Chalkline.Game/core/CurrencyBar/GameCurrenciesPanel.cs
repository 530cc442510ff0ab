/// <summary>The currency bar: a widget for each currency, on a canvas of its own.</summary>
public sealed class GameCurrenciesPanel(Canvas canvas, IReadOnlyList<BasicCurrenctWidget> currencyWidgets)
    : Component, ICurrencyWidgetsContainer
{
    private int _originalCurrencyWidgetsOrder = canvas.SortingOrder;

    public GameEvent<BasicCurrenctWidget> OnCurrencyWidgetClicked { get; } = new();

    public Canvas CurrencyWidgetsContainerCanvas => canvas;

    public void Initialize()
    {
        // Drops handlers from an earlier call, so that one tap is not passed on twice after a
        // second Initialize.
        Release();
        // Read anew here, so call Initialize while the bar is at its own order; during a lift, the
        // lifted order would become the one to return to.
        _originalCurrencyWidgetsOrder = canvas.SortingOrder;
        foreach (var widget in currencyWidgets)
        {
            widget.Initialize();
            widget.OnWidgetClicked.Add(OnCurrencyWidgetClicked.Raise);
        }
    }

    public void Release()
    {
        foreach (var widget in currencyWidgets)
            widget.OnWidgetClicked.Remove(OnCurrencyWidgetClicked.Raise);
    }

    public void UpdatePanelActiveStatus(bool status) => canvas.Active = status;

    /// <summary>
    /// Does nothing when the bar has no widget for the price's resource.
    /// </summary>
    public void AnimateNotEnoughResources(CurrencyAmount price) =>
        GetTargetResourceWidget(price.ResourceType)?.AnimateNotEnoughCurrency();

    /// <summary>
    /// Requests do not stack: a second one replaces the first, and a single ReturnCurrencyWidgets
    /// goes back to the order noted by Initialize.
    /// </summary>
    public void RequestCurrencyWidgetsToOrder(int targetOrder) => canvas.SortingOrder = targetOrder;

    public void ReturnCurrencyWidgets() => canvas.SortingOrder = _originalCurrencyWidgetsOrder;

    public BasicCurrenctWidget? GetTargetResourceWidget(UniversalResourceType type) =>
        currencyWidgets.FirstOrDefault(widget => widget.UniversalResourceType == type);
}
