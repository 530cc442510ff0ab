/// <summary>The boot scene.</summary>
public sealed class BootSceneInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // Passed as a method, so the container supplies the curtain and the button maker that
        // Build asks for.
        builder.RegisterObject<CustomSplashWidget>(SplashTemplate.Build);
        builder.RegisterObject<GameInitializationDebugWidget>(SplashTemplate.BuildBootLabel);
        builder.RegisterService<AsyncServicesLoader>();
        builder.RegisterObject<GameEntryPointHandler>();
    }
}
