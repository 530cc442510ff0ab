/// <summary>Binds the energy counter.</summary>
public sealed class EnergyServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<EnergyResourceService>();
}
