/// <summary>Binds the template from which each scene builds its currency bar.</summary>
public sealed class CurrencyBarInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<CurrencyBarTemplate>();
}
