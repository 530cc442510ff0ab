/// <summary>For a scene in which throws cost energy.</summary>
public sealed class GameEnergyServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<GameEnergyService>();
}
