/*
 * Holds the configuration that the adapters read through the hub, and converts it to and from
 * TorvekConfig. The keys come from the shared base class and are copied by CopyKeysFrom; the
 * switches and consent sources are converted here, because TorvekConfig has them as nullable
 * values and as text. ConsentIdOf serves the adapters, which pass both of their ids and get back
 * the one that fits the consent source.
 */
namespace Oskra.TorvekSDK.Runtime;

/// <summary>The SDK's configuration: the services' keys, their switches, and who is asked about consent.</summary>
public sealed class TorvekConfigObject : TorvekServiceKeys
{
    /// <summary>
    /// The names are what ToTorvekConfig writes and FromTorvekConfig parses, so renaming a member
    /// breaks texts exchanged earlier. The first member is the default of a new configuration.
    /// </summary>
    public enum ConsentSource
    {
        ConsentPlatform,
        NetworkConsentForm,
        MediationSdk,
    }

    public string quiventa_gameId { get; set; } = "";
    public bool quiventa_isEnabled { get; set; }
    public bool quiventa_debugMode { get; set; }
    public bool consentPlatform_isGeoRuleset { get; set; }
    public bool consentPlatform_debugMode { get; set; }
    public bool altAttribution_debugMode { get; set; }
    public bool attribution_getConversionData { get; set; } = true;
    public bool attribution_debugMode { get; set; }
    public bool altMediation_enableAdNetwork { get; set; }
    public bool mediation_enableAdNetwork { get; set; }
    public ConsentSource androidConsentSource { get; set; }
    public ConsentSource iosConsentSource { get; set; }

    public bool IsUsingConsentPlatformForCmp() => androidConsentSource == ConsentSource.ConsentPlatform;

    public bool IsUsingNetworkConsentFormForCmp() => androidConsentSource == ConsentSource.NetworkConsentForm;

    public bool IsUsingMediationSdkForCmp() => androidConsentSource == ConsentSource.MediationSdk;

    /// <summary>The id by which the configured consent source knows a service.</summary>
    public string ConsentIdOf(string templateId, string vendorId) => IsUsingConsentPlatformForCmp() ? templateId : vendorId;

    public void SetQuiventaGameId(string gameId) => quiventa_gameId = gameId;

    /// <summary>
    /// The game id, the debug switches and attribution_getConversionData have no counterpart in
    /// TorvekConfig and are left out.
    /// </summary>
    public TorvekConfig ToTorvekConfig()
    {
        var config = new TorvekConfig
        {
            quiventa_isEnabled = quiventa_isEnabled,
            consentPlatform_isGeoRuleset = consentPlatform_isGeoRuleset,
            altMediation_enableAdNetwork = altMediation_enableAdNetwork,
            mediation_enableAdNetwork = mediation_enableAdNetwork,
            androidConsentSource = androidConsentSource.ToString(),
            iosConsentSource = iosConsentSource.ToString(),
        };
        config.CopyKeysFrom(this);
        return config;
    }

    /// <exception cref="ArgumentException">A consent source is not a member's name.</exception>
    public void FromTorvekConfig(TorvekConfig config)
    {
        (androidConsentSource, iosConsentSource) =
            (Enum.Parse<ConsentSource>(config.androidConsentSource), Enum.Parse<ConsentSource>(config.iosConsentSource));
        // Reached only once both names have parsed. The right side above is evaluated in full
        // before either source is assigned, so a bad name throws and leaves this object unchanged.
        CopyKeysAndSwitchesFrom(config);
    }

    /// <summary>Forgets the accounts. The debug switches and the consent sources stay.</summary>
    public void Clear()
    {
        quiventa_gameId = "";
        // A new TorvekConfig has empty keys and null switches, so copying from it blanks the
        // former and turns the latter off. The policy and terms links count as keys and go too.
        CopyKeysAndSwitchesFrom(new());
    }

    private void CopyKeysAndSwitchesFrom(TorvekConfig config)
    {
        CopyKeysFrom(config);
        // Null compared with true gives false, so a switch absent from the source is turned off,
        // not left as it was.
        quiventa_isEnabled = config.quiventa_isEnabled == true;
        consentPlatform_isGeoRuleset = config.consentPlatform_isGeoRuleset == true;
        altMediation_enableAdNetwork = config.altMediation_enableAdNetwork == true;
        mediation_enableAdNetwork = config.mediation_enableAdNetwork == true;
    }
}
