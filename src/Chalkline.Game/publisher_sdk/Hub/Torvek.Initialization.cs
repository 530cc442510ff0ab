/*
 * Runs the SDK's start-up as one chain of awaited steps: privacy, mediation, socials, Quiventa
 * with its remote configs, analytics, attribution. StartInitialization launches the chain, and
 * HandleInitializationStep wraps each step, and the chain as a whole, in progress events, a
 * stopwatch and pauses. The steps take their work from Slots and Quiventa, so an adapter must have
 * filled its slot before its step is reached. Start and Survive log an adapter's exception and let
 * the chain go on, while a cancelled token ends it.
 */
using System.Runtime.CompilerServices;
using Key = Oskra.TorvekSDK.Runtime.LoadingDictionaryKey;
using Watch = Oskra.TorvekSDK.Runtime.StopwatchDictionaryKey;

namespace Oskra.TorvekSDK.Runtime;

public sealed partial class Torvek
{
    /// <summary>The pause around every step, in scaled seconds, which lets the loading screen show it.</summary>
    public const float StepPause = 0.1f;

    private Routine? _initCoroutine;

    public bool Initialized { get; private set; }

    /// <summary>Runs the sequence from its first step, so an adapter may be initialised more than once.</summary>
    public void StartInitialization()
    {
        // Only an unfinished sequence can be restarted; once it has completed, a further call does
        // nothing.
        if (Initialized)
            return;

        // Without this, an earlier run still under way would call the adapters side by side with
        // the new one.
        StopInitialization();
        _initCoroutine = Run(Initialize);
    }

    /// <summary>Stops the sequence where it is. Nothing is undone.</summary>
    public void StopInitialization()
    {
        // Initialized is set before the closing event and pause, so a stop that comes during that
        // tail is ignored and InitializationEnd is still raised.
        if (!Initialized)
            _initCoroutine?.Stop();
    }

    /// <summary>
    /// The name is given here because the default, the text of the body argument, would log
    /// "HandleInitialization".
    /// </summary>
    private Task Initialize(CancellationToken stop) => HandleInitializationStep(
        HandleInitialization, Key.InitializationStart, Key.InitializationEnd, Watch.Initialization, stop, "Initialize");

    private async Task HandleInitialization(CancellationToken stop)
    {
        await Pause(stop);
        // Privacy goes first because the later adapters are handed a context built from the
        // consent providers.
        await HandleInitializationStep(HandlePrivacy, Key.PrivacyStart, Key.PrivacyEnd, Watch.Privacy, stop);
        await HandleInitializationStep(HandleMediation, Key.MediationStart, Key.MediationEnd, Watch.Mediation, stop);
        await HandleInitializationStep(HandleSocials, Key.SocialsStart, Key.SocialsEnd, Watch.Socials, stop);
        await HandleInitializationStep(HandleQuiventa, Key.QuiventaStart, Key.QuiventaEnd, Watch.Quiventa, stop);
        await HandleInitializationStep(HandleAnalytics, Key.AnalyticsStart, Key.AnalyticsEnd, Watch.Analytics, stop);
        await HandleInitializationStep(HandleAttribution, Key.AttributionStart, Key.AttributionEnd, Watch.Attribution, stop);
        await Pause(stop);
        // Set inside the body, so handlers of InitializationEnd, which the wrapper raises
        // afterwards, already read true.
        Initialized = true;
    }

    private async Task HandlePrivacy(CancellationToken stop)
    {
        await HandleInitializationStep(HandlePrivacyGdpr, Key.PrivacyGdprStart, Key.PrivacyGdprEnd, Watch.PrivacyGdpr, stop);
        await HandleInitializationStep(HandlePrivacyAtt, Key.PrivacyAttStart, Key.PrivacyAttEnd, Watch.PrivacyAtt, stop);
    }

    private async Task HandlePrivacyGdpr(CancellationToken stop)
    {
        await Pause(stop);
        // An empty slot yields null and becomes a wait of one frame. A filled one holds up the
        // whole chain until its task ends.
        await Survive(() => Slots.FuncPrivacyGdpr?.Invoke(Node, stop) ?? Wait.Frame(stop), stop);
    }

    // This platform has no tracking prompt to show.
    private static Task HandlePrivacyAtt(CancellationToken stop) => Pause(stop);

    private async Task HandleMediation(CancellationToken stop)
    {
        await Pause(stop);
        Start(Slots.ActionMediationInit);
        // Both mediation slots may be filled. The plain one runs first, and socials wait for this
        // one to finish.
        await Start(Slots.ActionMediationInitAsync, stop);
    }

    private async Task HandleSocials(CancellationToken stop)
    {
        await Pause(stop);
        // Start catches per adapter, so one that throws does not keep the rest of the list from
        // running.
        Slots.ActionsSocialsInit.ForEach(Start);
    }

    private async Task HandleQuiventa(CancellationToken stop)
    {
        await Pause(stop);
        await Start(Quiventa.ActionAnalyticsInitQuiventaAsync, stop);
        // Nested here so that the client is initialised before its values are refreshed, and the
        // remote config events fall between QuiventaStart and QuiventaEnd.
        await HandleInitializationStep(HandleRemoteConfigs, Key.RemoteConfigStart, Key.RemoteConfigEnd, Watch.RemoteConfig, stop);
    }

    private static async Task HandleRemoteConfigs(CancellationToken stop)
    {
        await Pause(stop);
        await Survive(() => Quiventa.FunctionRemoteConfigsRefresh?.Invoke(stop), stop);
    }

    private async Task HandleAnalytics(CancellationToken stop)
    {
        await Pause(stop);
        // Adapters must not add to this list while it is walked: the enumeration would throw
        // outside Start's catch and end the chain.
        foreach (var initialize in Slots.ActionsAnalyticsInit)
        {
            Start(initialize);
            // Each adapter costs one more pause: two plain and one async make 0.1 + 3 × 0.1 = 0.4
            // scaled seconds in this body, besides their own work.
            await Pause(stop);
        }

        foreach (var initialize in Slots.ActionsAnalyticsInitAsync)
        {
            await Start(initialize, stop);
            await Pause(stop);
        }
    }

    private async Task HandleAttribution(CancellationToken stop)
    {
        await Pause(stop);
        Start(Slots.ActionAttributionInit);
    }

    private async Task HandleInitializationStep(
        Func<CancellationToken, Task> body,
        Key start,
        Key end,
        Watch stopwatch,
        CancellationToken stop,
        [CallerArgumentExpression(nameof(body))] string stepName = "")
    {
        LogDebug($"{stepName} start");
        Progress.Raise(start);
        await Pause(stop);

        var clock = GameEngine.Current.Host.Clock;
        var startedAt = clock.GetTimestamp();
        await body(stop);
        // Covers the body with its inner pauses, but not the two pauses of this wrapper.
        // HandlePrivacyAtt, a lone pause, gives about 100 at normal time scale. A cancelled body
        // skips this line and the end event.
        Progress.StopwatchDictionary[stopwatch] = new((long)clock.GetElapsedTime(startedAt).TotalMilliseconds);

        LogDebug($"{stepName} end");
        Progress.Raise(end);
        await Pause(stop);
    }

    private static Task Pause(CancellationToken stop) => Wait.Seconds(StepPause, stop);

    // An adapter that fails costs the player its service, not the game.
    private void Start(SdkInitializer? initialize)
    {
        try
        {
            initialize?.Invoke(Slots.ContextUnder(Node));
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private Task Start(AsyncSdkInitializer? initialize, CancellationToken stop) =>
        Survive(() => initialize?.Invoke(Slots.ContextUnder(Node), stop), stop);

    /// <summary>
    /// Takes a function and not a task, so that an exception thrown before the task exists is
    /// caught too. A null task counts as finished work.
    /// </summary>
    private static async Task Survive(Func<Task?> work, CancellationToken stop)
    {
        try
        {
            await (work() ?? Task.CompletedTask);
        }
        catch (Exception error) when (!stop.IsCancellationRequested)
        {
            Log.Exception(error);
        }

        // Ends the chain even when the work ignored the cancellation and returned normally.
        stop.ThrowIfCancellationRequested();
    }
}
