/*
 * Starts the social SDK when the hub invokes its socials slot, or goes straight to Activate if the
 * SDK is already running. Activate applies the privacy choices and then reports the app as active.
 */
namespace Oskra.TorvekSDK.Runtime;

/// <summary>Starts the social SDK under the player's privacy choices.</summary>
public sealed class TorvekSocial(ISocialSdk sdk) : TorvekComponent, ITorvekThirdPartySdk
{
    private const string LimitedDataUse = "LDU";

    public string DpsTemplateIdOrName() => Torvek.TorvekConfigObject.ConsentIdOf("ocv9HNX_g", "89");

    public void Initialize(SdkContext context)
    {
        var hasConsent = context.GetConsent(DpsTemplateIdOrName(), isGvl: false);
        if (sdk.IsInitialized)
            Activate(context, hasConsent);
        else
            sdk.Initialize(() => Activate(context, hasConsent), isGameShown => Time.Scale = isGameShown ? 1 : 0);
    }

    protected override void OnCreated() => Torvek.Slots.ActionsSocialsInit.Add(Initialize);

    private void Activate(SdkContext context, bool hasConsent)
    {
        // The SDK's completion callback also comes after a failed start, so success has to be
        // checked here before any switch is set.
        if (!sdk.IsInitialized)
        {
            LogDebug("Initialize failed");
            return;
        }

        if (context.GetCcpaFlag())
            sdk.SetDataProcessingOptions([LimitedDataUse], country: 0, state: 0);
        sdk.SetAutoLogAppEvents(hasConsent);
        sdk.SetAdvertiserIdCollection(hasConsent);
        sdk.ActivateApp();
    }
}
