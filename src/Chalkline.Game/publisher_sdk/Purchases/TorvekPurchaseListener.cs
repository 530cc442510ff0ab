using Oskra.TorvekSDK.Runtime._Torvek.EventStructure;

namespace Oskra.TorvekSDK.Runtime._Torvek;

/// <summary>Turns the store's purchase reports into analytics. It grants nothing.</summary>
public sealed class TorvekPurchaseListener(IPurchasePlugin plugin) : Component
{
    public void OnPurchaseSuccess(string purchaseData)
    {
        if (Read("Purchase Success", purchaseData) is not { } report)
            return;

        if (Torvek.TorvekCache is { HasPurchaseMade: false } cache)
        {
            cache.HasPurchaseMade = true;
            Torvek.Instance.GetInternalProgressionEventsForSDK().ANALYTICS_FirstPurchase(report.GetValueOrDefault("productId") as string);
        }

        Torvek.Quiventa.ActionQuiventaIAP?.Invoke($"{TorvekEventLabels.Torvek_Monetization}:PurchaseSuccess", report);
    }

    public void OnPurchaseFailure(string errorData)
    {
        if (Read("Purchase Failed", errorData) is { } report)
            Torvek.Quiventa.ActionQuiventaIAP?.Invoke($"{TorvekEventLabels.Torvek_Monetization}:PurchaseFailure", report);
    }

    protected override void OnFirstActive() => plugin.InitializePlugin(OnPurchaseSuccess, OnPurchaseFailure);

    // A report holds the receipt, so its text is never logged.
    private static EventData? Read(string kind, string text)
    {
        if (EventData.TryParse(text, out var parsed) && parsed is EventData report)
        {
            Log.Info($"TorvekPurchaseListener : {kind}: {Log.Escape($"{report}")}");
            return report;
        }

        Log.Error($"TorvekPurchaseListener : {kind}: the report is not a JSON object");
        return null;
    }
}
