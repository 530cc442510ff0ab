using Zorvane.SceneFader;

/// <summary>Starts the preview authoring scene: the long-lived services as the level runner starts them, then the panel.</summary>
public sealed class PreviewDisplaySceneBootstrapController(
    EditorAsyncServicesLoader editorAsyncServicesLoader,
    SceneFaderController sceneFaderController,
    PreviewDisplaySceneController sceneController,
    PreviewScenarioControllerService previewControllerService) : IInitializable
{
    public void Initialize() => AsyncLaunchBootstarp().Forget();

    public async Task AsyncLaunchBootstarp()
    {
        sceneFaderController.HideImmediately();
        await editorAsyncServicesLoader.LoadGameServices();
        previewControllerService.Initialize();
        sceneController.Initialize();
        SceneManagerHelper.OnSceneReadyToShow.Raise();
    }
}
