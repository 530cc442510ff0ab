/*
 * Plays the part of a mediation SDK inside the game. Initialize and Load raise their events during
 * the call itself, so a caller must have subscribed and recorded its request beforehand. Show adds
 * a placeholder screen to the engine's root and turns its Closed event into callbacks. A banner is
 * instead created inactive, reported as loaded, and activated by a later Show.
 */
namespace Oskra.TorvekSDK.Runtime.Local;

/// <summary>Stands in for an ad-mediation SDK. An ad is always ready, is a placeholder screen, and earns nothing.</summary>
public sealed class PlaceholderMediation(GameEngine engine, ButtonMaker buttons) : IMediationSdk
{
    private int _adsShown;
    private Node? _banner;

    public string PlatformName => "Placeholder";

    public string CountryCode => "";

    // So that, as a consent source, it refuses every service.
    public bool IsGdprRegion => true;

    public bool DoNotSell { get; set; }

    public GameEvent Initialized { get; } = new();

    public GameEvent<AdCallback> Called { get; } = new();

    public void SetUserId(string userId) { }

    public void SetHasUserConsent(bool hasConsent) { }

    public bool? ConsentOf(int vendorId, bool isGvl) => null;

    public void Initialize(string sdkKey) => Initialized.Raise();

    public bool IsReady(AdFormat format, string adUnitId) => true;

    public void Load(AdFormat format, string adUnitId) => Called.Raise(new(format, AdCallbackKind.Loaded));

    public void CreateBanner(string adUnitId, Color background, IReadOnlyDictionary<string, string> extraParameters)
    {
        // Any earlier banner goes first, so that no node is left behind without a reference to
        // destroy it by.
        DestroyBanner(adUnitId);
        // Stored before Load, because the Loaded callback may lead straight to Show, which needs
        // the node in _banner.
        _banner = engine.Root.Add(PlaceholderAdTemplate.BuildBanner(background));
        Load(AdFormat.Banner, adUnitId);
    }

    public void DestroyBanner(string adUnitId)
    {
        _banner?.Destroy();
        _banner = null;
    }

    public void Show(AdFormat format, string adUnitId, string? placement = null)
    {
        // A banner raises no Displayed or Hidden callback, and nothing happens if none has been
        // created.
        if (format == AdFormat.Banner)
        {
            _banner?.SetActive();
            return;
        }

        var ad = new AdInfo
        {
            Format = format.ToString().ToUpperInvariant(),
            AdUnitId = adUnitId,
            Placement = placement ?? "",
            NetworkName = PlatformName,
        };
        var screen = PlaceholderAdTemplate.Build(buttons, isRewarded: format == AdFormat.Rewarded, tip: _adsShown++);
        screen.Closed.Add(wasWatched =>
        {
            // The reward must go out before Hidden, since the adapter takes the first of the two
            // as its answer. Closing a rewarded ad early raises Hidden alone, which the adapter
            // treats as a failure.
            if (wasWatched && format == AdFormat.Rewarded)
                Called.Raise(new(format, AdCallbackKind.ReceivedReward, ad) { Reward = ("reward", 1) });
            Called.Raise(new(format, AdCallbackKind.Hidden, ad));
        });
        engine.Root.Add(screen.Node);
        Called.Raise(new(format, AdCallbackKind.Displayed, ad));
    }
}
