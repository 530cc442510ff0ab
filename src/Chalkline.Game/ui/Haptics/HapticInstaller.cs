namespace Zorvane.Modules.Core.Haptic;

/// <summary>Binds the pulses alone, without the stored switch.</summary>
public sealed class HapticInstaller : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.RegisterType<HapticPluginService>().As<IHapticService>().SingleInstance();
}
