namespace Zorvane.Infrastructure.Application;

/// <summary>The starter kit's boot scene.</summary>
public sealed class BootSceneInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterEntryPoint<BootSceneInitializer>();
}
