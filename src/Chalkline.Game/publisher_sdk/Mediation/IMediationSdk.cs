namespace Oskra.TorvekSDK.Runtime;

/// <summary>An outside ad-mediation SDK. Its callbacks come on the frame loop's thread.</summary>
public interface IMediationSdk
{
    /// <summary>The name that analytics knows it by.</summary>
    string PlatformName { get; }

    /// <summary>Known once it has been initialised.</summary>
    string CountryCode { get; }

    /// <summary>Known once it has been initialised.</summary>
    bool IsGdprRegion { get; }

    bool DoNotSell { get; set; }

    GameEvent Initialized { get; }

    GameEvent<AdCallback> Called { get; }

    void SetUserId(string userId);

    void SetHasUserConsent(bool hasConsent);

    /// <summary>The stored answer for a vendor of the global list, or else of the additional list; null when there is none.</summary>
    bool? ConsentOf(int vendorId, bool isGvl);

    void Initialize(string sdkKey);

    bool IsReady(AdFormat format, string adUnitId);

    void Load(AdFormat format, string adUnitId);

    void Show(AdFormat format, string adUnitId, string? placement = null);

    /// <summary>Starts loading a banner for the bottom centre of the screen.</summary>
    void CreateBanner(string adUnitId, Color background, IReadOnlyDictionary<string, string> extraParameters);

    void DestroyBanner(string adUnitId);
}
