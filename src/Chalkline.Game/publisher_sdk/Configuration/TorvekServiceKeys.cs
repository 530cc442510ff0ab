/*
 * Declares the account values that TorvekConfigObject and TorvekConfig have in common, so that
 * CopyKeysFrom can move them between the two in either direction. A key added here as a public
 * property with a getter and a setter is copied without further code.
 */
namespace Oskra.TorvekSDK.Runtime;

/// <summary>The ids, keys and links of the game's accounts with outside services. None is built in or ever logged.</summary>
public class TorvekServiceKeys
{
    /// <summary>
    /// Keys start out empty, and TorvekConfigObject.Clear relies on that: it erases keys by copying
    /// them from a new instance.
    /// </summary>
    public string consentPlatform_settingsId { get; set; } = "";
    public string altAttribution_appToken { get; set; } = "";
    public string altAttribution_firstLaunchEventToken { get; set; } = "";
    public string attribution_devKey { get; set; } = "";
    public string attribution_iosAppId { get; set; } = "";
    public string altMediation_appKeyAndroid { get; set; } = "";
    public string altMediation_appKeyIos { get; set; } = "";
    public string altMediation_adNetworkAppIdAndroid { get; set; } = "";
    public string altMediation_adNetworkAppIdIos { get; set; } = "";
    public string secondAnalytics_androidConfigFile { get; set; } = "";
    public string secondAnalytics_iosConfigFile { get; set; } = "";
    public string firstAnalytics_androidSecretKey { get; set; } = "";
    public string firstAnalytics_androidGameKey { get; set; } = "";
    public string firstAnalytics_iosSecretKey { get; set; } = "";
    public string firstAnalytics_iosGameKey { get; set; } = "";
    public string mediation_adUnitIosRewarded { get; set; } = "";
    public string mediation_adUnitIosInterstitial { get; set; } = "";
    public string mediation_adUnitIosBanner { get; set; } = "";
    public string mediation_adUnitAndroidRewarded { get; set; } = "";
    public string mediation_adUnitAndroidInterstitial { get; set; } = "";
    public string mediation_adUnitAndroidBanner { get; set; } = "";
    public string mediation_sdkKey { get; set; } = "";
    public string mediation_adNetworkAppIdAndroid { get; set; } = "";
    public string mediation_adNetworkAppIdIos { get; set; } = "";
    public string social_appName { get; set; } = "";
    public string social_clientToken { get; set; } = "";
    public string social_appId { get; set; } = "";
    public string adNetwork_appIdAndroid { get; set; } = "";
    public string adNetwork_appIdIos { get; set; } = "";
    public string privacyPolicyUrl { get; set; } = "";
    public string termsOfServiceUrl { get; set; } = "";

    /// <summary>
    /// Overwrites every key, also with empty ones, so this replaces the target's keys and does not
    /// merge them.
    /// </summary>
    public void CopyKeysFrom(TorvekServiceKeys source)
    {
        // Asks for the properties of this base type, not of GetType(). The derived classes declare
        // switches under equal names but with different types, bool and bool?, and reflection
        // cannot apply one class's property to an instance of the other. A property without a
        // setter would make SetValue throw.
        foreach (var key in typeof(TorvekServiceKeys).GetProperties())
            key.SetValue(this, key.GetValue(source));
    }
}
