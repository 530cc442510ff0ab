/// <summary>Binds the gate for interstitials.</summary>
public sealed class InterstitialsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<InterstitialsController>().AutoActivate();
}
