namespace Oskra.TorvekSDK.Runtime;

/// <summary>Tells the hub's lifecycle sinks when the game goes to the background and comes back.</summary>
public sealed class TorvekAppController(IAppLifecycleTracker tracker) : Component
{
    protected override void OnFirstActive() => tracker.Initialize(new());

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

        public void onAppBackgrounded() => Deliver(OnBackground);

        public void onAppForegrounded() => Deliver(OnForeground);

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
