/*
 * Keeps a label in step with one resource's count in the wallet. Initialize in the base class
 * subscribes to ResourceUpdateSignal and draws the first amount; after that, each matching signal
 * reads the count afresh. BlockAutoUpdate suspends this and notes the count, to which
 * AddCurrencyPortion adds until UnblockAutoUpdate shows the wallet's own figure again.
 */
using Helpers;

/// <summary>Shows an amount in the wallet.</summary>
public sealed class SoftCurrencyWidget(CurrencyPill pill, IGameResourcesService resourcesService, SignalBus signalBus)
    : BasicCurrenctWidget(pill, UniversalResourceType.Coins)
{
    private int _currentCurrencyAmount;

    public ResourceType ResourceType { get; init; } = ResourceType.Coins;

    public override void ConnectToUpdateSignal()
    {
        base.ConnectToUpdateSignal();
        signalBus.Subscribe<ResourceUpdateSignal>(OnResourceUpdate);
    }

    public override void RemoveFromUpdateSignal()
    {
        base.RemoveFromUpdateSignal();
        signalBus.Unsubscribe<ResourceUpdateSignal>(OnResourceUpdate);
    }

    public override void RefreshCurrencyAmount() => Show(resourcesService.GetCount(ResourceType));

    public override void BlockAutoUpdate()
    {
        base.BlockAutoUpdate();
        _currentCurrencyAmount = resourcesService.GetCount(ResourceType);
    }

    public override void AddCurrencyPortion(int incomeAmount) => Show(_currentCurrencyAmount + incomeAmount);

    private void OnResourceUpdate(ResourceUpdateSignal signal)
    {
        // Signals that arrive while blocked are dropped, not queued; the refresh on unblocking
        // catches up.
        if (IsAutoUpdate && signal.ResourceType == ResourceType)
            RefreshCurrencyAmount();
    }

    private void Show(int amount)
    {
        _currentCurrencyAmount = amount;
        AmountLabel.Text = TextFormatExtensions.ToMetricNumeral(amount);
    }
}
