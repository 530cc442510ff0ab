namespace Oskra.TorvekSDK.Runtime.Local;

/// <summary>On a desktop, minimising the window is going to the background and restoring it is coming back.</summary>
public sealed class WindowLifecycleTracker(GameEngine engine) : IAppLifecycleTracker
{
    public void Initialize(TorvekAppController.AppLifecycleCallback callback) => engine.BackgroundChanged.Add(isInBackground =>
    {
        if (isInBackground)
            callback.onAppBackgrounded();
        else
            callback.onAppForegrounded();
    });
}
