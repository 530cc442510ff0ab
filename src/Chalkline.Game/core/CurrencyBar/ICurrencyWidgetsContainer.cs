/// <summary>A scene's currency bar, as pop-ups and rewards see it.</summary>
public interface ICurrencyWidgetsContainer
{
    Canvas CurrencyWidgetsContainerCanvas { get; }

    BasicCurrenctWidget? GetTargetResourceWidget(UniversalResourceType type);

    /// <summary>Lifts the bar, usually above an open pop-up, until <see cref="ReturnCurrencyWidgets"/>.</summary>
    void RequestCurrencyWidgetsToOrder(int targetOrder);

    void ReturnCurrencyWidgets();
}
