/// <summary>Binds the store of completed tutorials.</summary>
public sealed class TutorialsProgressionServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<TutorialsProgressionService>().AutoActivate();
}
