/*
 * Fills the hub's privacy slots when the configuration chooses this platform as the consent
 * source. The hub's start-up then runs InitGdpr, which starts the platform and waits until a
 * callback has passed through Settle. Settle stores the answers, and the consent queries look them
 * up from there.
 */
namespace Oskra.TorvekSDK.Runtime;

/// <summary>As the consent source, collects the player's answers through the platform and gives them to the other adapters.</summary>
public sealed class TorvekConsentAdapter(IConsentPlatform platform) : TorvekComponent
{
    private bool _initializedGdpr;
    /// <summary>
    /// Empty until the platform answers, so a query for a named service before that gives false.
    /// </summary>
    private IReadOnlyList<ServiceConsent> _consents = [];

    public async Task InitGdpr(Node torvekTransform, CancellationToken cancellation)
    {
        LogDebug("InitGdpr start");
        platform.Initialize(OnReady, OnError);
        // Polls for the flag that Settle sets, pausing at least once even if the platform answers
        // immediately. There is no time limit, since the player may leave the screen open; only
        // cancellation ends the wait early.
        do
            await Wait.Seconds(Torvek.StepPause, cancellation);
        while (!_initializedGdpr);

        platform.SceneObject?.SetParent(torvekTransform);
        LogDebug("InitGdpr end");
        foreach (var (templateId, name, status, version, isEssential) in _consents)
        {
            LogDebug($"dataProcessor: {name} , templateId: {templateId} , status: {status} , version: {version} , "
                + $"isEssential: {isEssential}");
        }
    }

    /// <summary>
    /// A null id needs no consent and gives true. Otherwise the first record whose template id or
    /// processor name matches exactly, including case, decides by its Status, and an id without a
    /// record counts as refused.
    /// </summary>
    public bool GetConsentByTemplateIdOrName(string? templateIdOrName, bool isGvl)
    {
        var record = _consents.FirstOrDefault(consent =>
            consent.TemplateId == templateIdOrName || consent.DataProcessor == templateIdOrName);
        var result = templateIdOrName is null || record is { Status: true };
        LogDebug($"GetConsentByTemplateIdOrName templateIdOrName: {templateIdOrName} , result: {result}");
        return result;
    }

    public string GetUserId() => platform.ControllerId;

    public bool GetCcpaFlag() => Logged(nameof(GetCcpaFlag), platform.HasOptedOut);

    public bool GetCoppaFlag() => Logged(nameof(GetCoppaFlag), false);

    public bool GetAttFlag() => Logged(nameof(GetAttFlag), false);

    /// <summary>
    /// Replaces the whole list when the screen closes, so later queries use the new answers.
    /// </summary>
    public void ShowPrivayOptions() => platform.ShowFirstLayer(consents => _consents = consents);

    protected override void OnCreated()
    {
        // With another consent source configured, the slots stay untouched for it.
        if (!Torvek.TorvekConfigObject.IsUsingConsentPlatformForCmp())
            return;

        var slots = Torvek.Slots;
        slots.FuncPrivacyGdpr = InitGdpr;
        slots.FuncPrivacyGetConsentByDpsTemplateIdOrName = GetConsentByTemplateIdOrName;
        slots.FuncPrivacyGetUserId = GetUserId;
        slots.FuncPrivacyGetCcpaFlag = GetCcpaFlag;
        slots.FuncPrivacyGetCoppaFlag = GetCoppaFlag;
        slots.FuncPrivacyGetAttFlag = GetAttFlag;
        slots.OnShowPrivacyOptions = ShowPrivayOptions;
    }

    private void OnReady(ConsentStatus status)
    {
        if (status.ShouldCollectConsent)
            platform.ShowFirstLayer(consents => Settle(consents, "came from the screen"));
        else
            Settle(status.Consents, "came from the store");
    }

    private void OnError(string message)
    {
        Log.Error($"{Node.Name}.InitGdpr error: {message}");
        // An error still settles, with no answers: start-up goes on instead of waiting forever,
        // and each named service is refused.
        Settle([], "counts as refused");
    }

    /// <summary>
    /// Stores the answers together with the flag, so they are in place when InitGdpr leaves its
    /// loop.
    /// </summary>
    private void Settle(IReadOnlyList<ServiceConsent> consents, string how)
    {
        (_consents, _initializedGdpr) = (consents, true);
        LogDebug($"InitGdpr consent {how}");
    }

    private bool Logged(string question, bool result)
    {
        LogDebug($"{question} result: {result}");
        return result;
    }
}
