/// <summary>Binds the one hand-over record that every scene shares.</summary>
public sealed class TransferDataServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<GameLevelTransitionData>().AutoActivate();
}
