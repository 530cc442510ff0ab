/// <summary>The level runner's controls, as its bootstrap sees them.</summary>
public sealed class EditorSceneControlService(EditorSceneControlPanel controlPanel)
{
    public GameEvent<EditorGameLevelData> LaunchLevelWithConfig { get; } = new();
    public GameEvent OnResetClicked { get; } = new();

    /// <summary>
    /// Subscribes the Raise of this service's own events to the panel's, so a press reaches the
    /// bootstrap with its data unchanged. Until this has run, presses on the panel raise nothing
    /// here.
    /// </summary>
    public void Initialize()
    {
        controlPanel.OnLevelLaunched.Add(LaunchLevelWithConfig.Raise);
        controlPanel.OnResetClicked.Add(OnResetClicked.Raise);
    }
}

public sealed class EditorSceneControlServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<EditorSceneControlPanel>(EditorSceneControlPanelTemplate.Build);
        builder.RegisterService<EditorSceneControlService>().AutoActivate();
    }
}
