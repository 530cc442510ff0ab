/// <summary>Binds the processor of prices and rewards.</summary>
public sealed class UniversalCurrenciesProcessorInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<UniversalCurrenciesProcessor>().AutoActivate();
}
