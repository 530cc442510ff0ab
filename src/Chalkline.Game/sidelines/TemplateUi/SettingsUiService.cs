namespace Zorvane.UI.SettingsUI;

/// <summary>The starter kit's settings screen; it changes nothing in the game.</summary>
public interface ISettingsUiService
{
    void Initialize();
    void Show(Action? onEnd = null);
    void Hide(Action? onEnd = null);
}

public sealed class SettingsUiService : BaseUI, ISettingsUiService;

public sealed class GraphicsSettings : Component
{
    public void Initialize() { }
}

public sealed class SettingsPanelUIConfig : Component;

/// <summary>Binds a scene's template settings screen.</summary>
public sealed class SettingsUiInstaller(Delegate settingsUi) : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterObject<SettingsUiService>(settingsUi).As<ISettingsUiService>();
}
