/// <summary>Binds the level's running statistics.</summary>
public sealed class RuntimeStatisticsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<RuntimeStatisticsService>().AutoActivate();
}
