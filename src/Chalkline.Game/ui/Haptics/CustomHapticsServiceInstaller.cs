using Zorvane.Modules.Core.Haptic;

/// <summary>Binds vibration and its stored switch. It includes <see cref="HapticInstaller"/>.</summary>
public sealed class CustomHapticsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterModule<HapticInstaller>();
        builder.RegisterService<CustomHapticsService>().AutoActivate();
    }
}
