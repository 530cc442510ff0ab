/// <summary>Binds the world templates for the whole application.</summary>
public sealed class WorldControllersConfigInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterInstance(WorldControllersConfigCollection.Default);
        builder.RegisterService<WorldControllersConfigProvider>().AutoActivate();
    }
}
