namespace Oskra.TorvekSDK.Runtime;

/// <summary>The part of a <see cref="TorvekConfigObject"/> that authoring tools exchange as text.</summary>
public sealed class TorvekConfig : TorvekServiceKeys
{
    public bool? quiventa_isEnabled { get; set; }
    public bool? consentPlatform_isGeoRuleset { get; set; }
    public bool? altMediation_enableAdNetwork { get; set; }
    public bool? mediation_enableAdNetwork { get; set; }
    public string androidConsentSource { get; set; } = "";
    public string iosConsentSource { get; set; } = "";
}
