/// <summary>For a scene in which throws are free.</summary>
public sealed class EditorGameEnergyServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<EditorGameEnergyService>();
}
