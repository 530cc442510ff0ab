/// <summary>The main menu's top panel: the currency bar and the settings button.</summary>
public sealed class TopMenuPanel(BasicButton settingsButton, GameCurrenciesPanel currenciesPanel) : Component, IDisposable
{
    public GameEvent OnSettingsPopUpButtonClicked { get; } = new();

    public GameEvent<BasicCurrenctWidget> OnCurrencyWidgetClicked { get; } = new();

    /// <summary>
    /// Forwards the bar's and the button's events to the panel's own, so listeners need to know
    /// only the panel.
    /// </summary>
    public void Initialize()
    {
        // Dropping the old connections first means that a second call still leaves one handler on
        // each event.
        Dispose();
        currenciesPanel.Initialize();
        currenciesPanel.OnCurrencyWidgetClicked.Add(OnCurrencyWidgetClicked.Raise);
        settingsButton.AddListener(OnSettingsPopUpButtonClicked.Raise);
    }

    public void AnimateNotEnoughResources(CurrencyAmount price) => currenciesPanel.AnimateNotEnoughResources(price);

    public void RequestCurrencyWidgetsToOrder(int targetOrder) => currenciesPanel.RequestCurrencyWidgetsToOrder(targetOrder);

    public void ReturnCurrencyWidgets() => currenciesPanel.ReturnCurrencyWidgets();

    /// <summary>
    /// Also runs before the first connection and again on destruction, so each step here must
    /// tolerate having nothing to remove.
    /// </summary>
    public void Dispose()
    {
        currenciesPanel.Release();
        currenciesPanel.OnCurrencyWidgetClicked.Remove(OnCurrencyWidgetClicked.Raise);
        settingsButton.RemoveListener(OnSettingsPopUpButtonClicked.Raise);
    }

    protected override void OnDestroyed() => Dispose();
}
