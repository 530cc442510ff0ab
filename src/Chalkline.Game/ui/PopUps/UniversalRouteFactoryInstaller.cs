/// <summary>Binds the route factory.</summary>
public sealed class UniversalRouteFactoryInstaller : Module
{
    /// <summary>
    /// Autofac itself supplies the ILifetimeScope that the factory's constructor takes.
    /// </summary>
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<UniversalRouteFactory>();
}
