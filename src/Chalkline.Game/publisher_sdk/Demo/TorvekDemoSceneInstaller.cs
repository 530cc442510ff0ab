namespace Oskra.TorvekSDK.Runtime;

/// <summary>A tool scene with the SDK's demo screen, for a developer to try the hub's calls by hand.</summary>
public sealed class TorvekDemoSceneInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<TorvekDemoScript>(TorvekDemoTemplate.Build);
        builder.RegisterEntryPoint<TorvekDemoSceneBootstrap>();
    }
}

/// <summary>Shows the demo at once: the curtain goes, and the scene is ready.</summary>
public sealed class TorvekDemoSceneBootstrap(Zorvane.SceneFader.SceneFaderController curtain) : IInitializable
{
    public void Initialize()
    {
        curtain.HideImmediately();
        SceneManagerHelper.OnSceneReadyToShow.Raise();
    }
}
