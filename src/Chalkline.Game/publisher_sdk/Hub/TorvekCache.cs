/*
 * Keeps three flags in Preferences so that the hub's ad methods report a first only once. On its
 * first activation it registers itself with Torvek, which until then holds null.
 */
namespace Oskra.TorvekSDK.Runtime;

/// <summary>Remembers the firsts that are reported only once per installation. Setting a flag writes it to disk.</summary>
public sealed class TorvekCache(Preferences preferences) : Component
{
    /// <summary>
    /// These keys name values already on players' disks; renaming one makes its flag read false
    /// again.
    /// </summary>
    public const string REWARDED_CACHE_KEY = "T_RwShowed";
    public const string INTER_CACHE_KEY = "T_InterShowed";
    public const string PURCHASE_CACHE_KEY = "T_PurchaseMade";

    public bool HasRewardedShowed { get => Load(REWARDED_CACHE_KEY); set => Store(REWARDED_CACHE_KEY, value); }

    public bool HasInterstitialShowed { get => Load(INTER_CACHE_KEY); set => Store(INTER_CACHE_KEY, value); }

    public bool HasPurchaseMade { get => Load(PURCHASE_CACHE_KEY); set => Store(PURCHASE_CACHE_KEY, value); }

    protected override void OnFirstActive() => Torvek.TorvekCache = this;

    /// <summary>
    /// A key that was never stored falls back to 0, and so to false.
    /// </summary>
    private bool Load(string key) => preferences.Get(key, 0) == 1;

    private void Store(string key, bool flag) => preferences.Set(key, flag ? 1 : 0);
}
