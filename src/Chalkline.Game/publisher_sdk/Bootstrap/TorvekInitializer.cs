namespace Oskra.TorvekSDK.Runtime;

/// <summary>Starts the SDK, moves its children under the hub to outlive the scene, and opens the game's boot scene.</summary>
public sealed class TorvekInitializer(TorvekConfigObject torvekConfigObject, SceneDirector scenes) : TorvekComponent
{
    private const int TargetFrameRate = 60;
    private const int GameBootScene = 1;
    private const float HandOverDelay = 0.25f;

    // A parent is created before its children, so the adapters find the configuration in place. The frame rate is all there
    // is to set: the window paces its frames to it, and presents each in step with the display so that none tears.
    protected override void OnCreated()
    {
        Time.TargetFrameRate = TargetFrameRate;
        Torvek.TorvekConfigObject = torvekConfigObject;
    }

    protected override void OnEnabled() => Torvek.Progress.OnSdkInitializationEnd.Add(OnSdkInitializationEnd);

    protected override void OnDisabled() => Torvek.Progress.OnSdkInitializationEnd.Remove(OnSdkInitializationEnd);

    protected override void OnFirstActive()
    {
        var hub = Torvek.Instance.Node;
        Log.Info(hub.Name);
        while (Node.Children is [var child, ..])
            child.SetParent(hub);
    }

    private void OnSdkInitializationEnd(LoadingDictionaryValue progress)
    {
        LogDebug("OnSdkInitializationEnd");
        Run(OnSdkInitializationEndInternal);
    }

    private async Task OnSdkInitializationEndInternal(CancellationToken cancellation)
    {
        LogDebug("OnSdkInitializationEndInternal");
        await Wait.Seconds(HandOverDelay, cancellation);
        scenes.LoadAsync(GameBootScene).Forget();
    }
}
