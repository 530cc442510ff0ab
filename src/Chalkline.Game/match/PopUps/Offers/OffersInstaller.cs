/// <summary>Binds the offers' prices.</summary>
public sealed class OffersInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterContent(OffersConfig.Load);
}
