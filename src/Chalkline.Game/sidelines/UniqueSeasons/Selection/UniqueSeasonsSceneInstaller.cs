/// <summary>The scene in which the user picks the next unique season. No player flow opens it: it is a tool scene.</summary>
public sealed class UniqueSeasonsSceneInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<AthleteMotionLibrary>().IfNotRegistered(typeof(AthleteMotionLibrary));
        builder.RegisterObject<UniqueSeasonsStage>(UniqueSeasonsSceneTemplate.Build);
        builder.RegisterModule<HistorySceneControllerInstaller>();
        builder.RegisterModule<HistorySceneBootstrapControllerInstaller>();
    }
}

/// <summary>The selection scene's logic: its camera, its authored selection controllers and the controller between them.</summary>
public sealed class HistorySceneControllerInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.Register(scope => scope.Resolve<UniqueSeasonsStage>().CameraController).ExternallyOwned();
        builder.Register(scope => scope.Resolve<UniqueSeasonsStage>().SelectionControllers).ExternallyOwned();
        builder.RegisterService<HistorySceneController>();
    }
}

/// <summary>Loads the unique seasons' data as the selection scene opens and shows its first offer.</summary>
public sealed class HistorySceneBootstrapControllerInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<EditorAsyncServicesLoader>();
        builder.RegisterEntryPoint<HistorySceneBootstrapController>();
    }
}
