/*
 * Writes one wallet resource's count to a label in culture-independent digits. Init draws the
 * current count and then subscribes, after which each matching signal redraws it; Dispose ends
 * both subscriptions.
 */
namespace Zorvane.UI;

/// <summary>A count of one resource, kept up to date from the wallet's signals.</summary>
public sealed class CoinsUI(Label coinsText, ResourceType resource, IGameResourcesService gameResourcesService, SignalBus signalBus) : IDisposable
{
    public void Init()
    {
        Show(gameResourcesService.GetCount(resource));
        signalBus.Subscribe<ResourceUpdateSignal>(OnResourceUpdate);
        signalBus.Subscribe<AllResourcesUpdateSignal>(OnAllResourcesUpdate);
    }

    public void Dispose()
    {
        signalBus.Unsubscribe<ResourceUpdateSignal>(OnResourceUpdate);
        signalBus.Unsubscribe<AllResourcesUpdateSignal>(OnAllResourcesUpdate);
    }

    private void OnResourceUpdate(ResourceUpdateSignal signal)
    {
        // Signals for other resources are ignored, and the total is read back from the service,
        // not from the signal.
        if (signal.ResourceType == resource)
            Show(gameResourcesService.GetCount(resource));
    }

    private void OnAllResourcesUpdate(AllResourcesUpdateSignal signal)
    {
        // A bulk update that lacks this resource leaves the label as it was.
        if (signal.ResourcesValues.TryGetValue(resource, out var count))
            Show(count);
    }

    private void Show(int count) => coinsText.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
