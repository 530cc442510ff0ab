namespace Zorvane.UI.SettingsUI;

/// <summary>Binds the template of the settings rows.</summary>
public sealed class SettingRowsInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<SettingRowsTemplate>();
}
