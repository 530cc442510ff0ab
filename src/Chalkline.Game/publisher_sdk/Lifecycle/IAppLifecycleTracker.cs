namespace Oskra.TorvekSDK.Runtime;

/// <summary>The platform's word on when the game goes to the background and comes back. It may call from any thread.</summary>
public interface IAppLifecycleTracker
{
    void Initialize(TorvekAppController.AppLifecycleCallback callback);
}
