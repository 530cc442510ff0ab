/// <summary>Binds the maker of buttons.</summary>
public sealed class ButtonMakerInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<ButtonMaker>();
}
