namespace Oskra.TorvekSDK.Runtime;

/// <summary>Tells the hub's lifecycle sinks when the game goes to the background and comes back.</summary>
public sealed class TorvekAppController(IAppLifecycleTracker tracker) : Component
{
    // Nothing is told before the controller starts: until then the callback has nowhere to go.
    private static Action? _onBackground;
    private static Action? _onForeground;

    protected override void OnFirstActive()
    {
        _onBackground = OnBackground;
        _onForeground = OnForeground;
        InitializeAndroid(tracker);
    }

    /// <summary>Hands the platform's tracker a new callback. A phone's tracker is the publisher's native plug-in; a desktop's is its window.</summary>
    public static void InitializeAndroid(IAppLifecycleTracker tracker) => tracker.Initialize(new());

    private static void OnBackground()
    {
        Log.Info("TorvekAppController.OnBackground");
        Torvek.Slots.ActionsAnalyticsOnAppEnterBackground.ForEach(sink => sink());
    }

    private static void OnForeground()
    {
        Log.Info("TorvekAppController.OnForeground");
        Torvek.Slots.ActionsAnalyticsOnAppBecomeActive.ForEach(sink => sink(true));
    }

    /// <summary>What the tracker calls. It is made on the frame loop, and brings calls from other threads there.</summary>
    public sealed class AppLifecycleCallback
    {
        private readonly SynchronizationContext _frameLoop = SynchronizationContext.Current!;

        public void onAppBackgrounded() => Deliver(() => _onBackground?.Invoke());

        public void onAppForegrounded() => Deliver(() => _onForeground?.Invoke());

        // On the loop's own thread there is no waiting for a frame: none comes while the game is in the background.
        private void Deliver(Action notify)
        {
            if (SynchronizationContext.Current == _frameLoop)
                notify();
            else
                _frameLoop.Post(_ => notify(), null);
        }
    }
}
