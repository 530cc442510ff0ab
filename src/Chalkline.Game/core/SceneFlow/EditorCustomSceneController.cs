/// <summary>Keeps a developer in the tool scene.</summary>
public sealed class EditorCustomSceneController : ICustomSceneController
{
    /// <summary>
    /// Returns without a scene change for every type, so callers of the interface need no check for
    /// the editor.
    /// </summary>
    public void OpenScene(SceneType type) => CustomLogger.LogMessage(LogMessageType.Log, "Skip scene management in editor");
}

public sealed class EditorCustomSceneControllerInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<EditorCustomSceneController>();
}
