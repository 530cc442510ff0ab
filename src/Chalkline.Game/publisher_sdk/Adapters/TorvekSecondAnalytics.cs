/*
 * Translates the hub's analytics events into named events with parameters for the second SDK.
 * OnCreated registers the handlers at once, but every event ends in the last Send, which drops it
 * while _initialized is false. InitializeAsync opens that gate after the SDK has reported its
 * dependencies as available and the privacy switches are set. Custom events first have their names
 * and values converted to what the SDK accepts.
 */
namespace Oskra.TorvekSDK.Runtime;

/// <summary>Hands the hub's events to the second analytics SDK, once that is ready; earlier ones are lost.</summary>
public sealed class TorvekSecondAnalytics(ISecondAnalyticsSdk sdk) : TorvekComponent, ITorvekThirdPartySdkAsyncInitialization
{
    /// <summary>
    /// Written only by InitializeAsync and read by Send. It stays false when the dependency check
    /// reports a problem, so events are then dropped until a later start succeeds.
    /// </summary>
    private bool _initialized;

    public string DpsTemplateIdOrName() => Torvek.TorvekConfigObject.ConsentIdOf("uNl9XGnZC", "755");

    public async Task InitializeAsync(SdkContext context, CancellationToken cancellation)
    {
        // Closes the gate again if the start is repeated, so that no event goes out under the
        // earlier privacy choice while the new check is pending.
        _initialized = false;
        LogDebug("InitializeAsync start");
        var hasConsent = context.GetConsent(DpsTemplateIdOrName(), isGvl: true) && !context.GetCcpaFlag();

        var check = new TaskCompletionSource<string?>();
        // TrySetResult tolerates a second answer, where SetResult would throw. The loop polls
        // instead of awaiting the task directly, so that cancellation can end the wait even if the
        // SDK does not answer.
        sdk.CheckDependencies(status => check.TrySetResult(status));
        while (!check.Task.IsCompleted)
            await Wait.Seconds(Torvek.StepPause, cancellation);

        // Set before _initialized becomes true, so the first event already meets the right
        // switches. Send does not look at consent itself: a refusal takes effect through
        // SetCollectionEnabled(false).
        sdk.SetAdPersonalization(hasConsent ? "YES" : "NO");
        sdk.SetCollectionEnabled(hasConsent);
        if (hasConsent)
            sdk.SetUserId(context.GetUserId());

        // The task is already complete here, so this only reads the result: null means that all is
        // available.
        var problem = await check.Task;
        _initialized = problem is null;
        if (!_initialized)
            Log.Error($"{Node.Name}.InitializeAsync dependencies are unresolved: {problem}");
        LogDebug(_initialized ? "InitializeAsync end" : "InitializeAsync end with error!");
    }

    protected override void OnCreated()
    {
        var slots = Torvek.Slots;
        slots.ActionsAnalyticsInitAsync.Add(InitializeAsync);
        slots.ActionsAnalyticsLevelStart.Add(level => Send("torvek_level_start", "level", level));
        slots.ActionsAnalyticsLevelComplete.Add(level => Send("torvek_level_end", "level", level));
        slots.ActionsAnalyticsLevelFail.Add(level => Send("torvek_level_fail", "level", level));
        slots.ActionsAnalyticsMinutePlayed.Add(minutes => Send("torvek_minute_played", "minutes", minutes));
        slots.ActionsAnalyticsTutorialStart.Add(name => Send("torvek_tutorial_start", "tutorialName", name));
        slots.ActionsAnalyticsTutorialComplete.Add(name => Send("torvek_tutorial_complete", "tutorialName", name));
        slots.ActionsAnalyticsFirstInterstitial.Add(() => Send("torvek_first_interstitial", []));
        slots.ActionsAnalyticsFirstBanner.Add(() => Send("torvek_first_banner", []));
        slots.ActionsAnalyticsFirstRewarded.Add(placement => Send("torvek_first_rewarded", "placement", placement));
        slots.ActionsAnalyticsFirstPurchase.Add(productId => Send("torvek_first_purchase", "productId", productId));
        slots.ActionsAnalyticsAreaUnlocked.Add(name => Send("torvek_area_unlock", "areaName", name));
        slots.ActionsAnalyticsFeatureUnlocked.Add(name => Send("torvek_feature_unlock", "featureName", name));
        slots.ActionsAnalyticsCharacterUnlocked.Add(name => Send("torvek_character_unlock", "characterName", name));
        slots.ActionsAnalyticsItemUnlocked.Add(name => Send("torvek_item_unlock", "featureName", name));
        slots.ActionsAnalyticsGameEconomyChanged.Add((key, amount, type, where) =>
            CustomEvent($"torvek_game_economy{key}", new() { ["amount"] = amount, ["type"] = type, ["where"] = where }));
        slots.ActionsAnalyticsCustomEvent.Add((key, value, quiventaOnly) => CustomEvent(key, new() { ["value"] = value }, quiventaOnly));
        slots.ActionsAnalyticsCustomEventDictionary.Add(CustomEvent);
    }

    /// <summary>
    /// Widens numbers to the types that LogEvent takes: the int 3 becomes the long 3, and true
    /// becomes the text "True". Null and other types give null, which CustomEvent then filters out.
    /// </summary>
    private static object? AsParameter(object? value) => value switch
    {
        string or long or double => value,
        int whole => (long)whole,
        float number => (double)number,
        bool flag => flag.ToString(),
        _ => null,
    };

    private void CustomEvent(string key, EventData data, bool quiventaOnly = false)
    {
        if (quiventaOnly || data.Count == 0)
            return;

        var parameters = data.Select(member => KeyValuePair.Create(member.Key, AsParameter(member.Value)));
        // Spaces, colons and hyphens each become one underscore, without merging neighbours:
        // "Shop: Big-Box" is sent as "Shop__Big_Box".
        Send(key.Replace(' ', '_').Replace(':', '_').Replace('-', '_'), new(parameters.Where(member => member.Value is not null)));
    }

    /// <summary>
    /// Sends the value as text, whatever its type: level 7 arrives as "7". Custom events go to the
    /// other overload and keep their numbers.
    /// </summary>
    private void Send(string name, string parameter, object? value) => Send(name, new() { [parameter] = $"{value}" });

    private void Send(string name, EventData parameters)
    {
        if (!_initialized)
            return;

        LogDebug($"CustomEvent key: {name} , dictionary: {parameters}");
        sdk.LogEvent(name, parameters);
    }
}
