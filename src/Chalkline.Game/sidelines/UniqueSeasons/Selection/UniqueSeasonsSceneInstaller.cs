/// <summary>The scene in which the user picks the next unique season. No player flow opens it: it is a tool scene.</summary>
public sealed class UniqueSeasonsSceneInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<AthleteMotionLibrary>().IfNotRegistered(typeof(AthleteMotionLibrary));
        builder.RegisterObject<UniqueSeasonsStage>(UniqueSeasonsSceneTemplate.Build);
        builder.Register(scope => scope.Resolve<UniqueSeasonsStage>().CameraController).ExternallyOwned();
        builder.Register(scope => scope.Resolve<UniqueSeasonsStage>().SelectionControllers).ExternallyOwned();
        builder.RegisterService<HistorySceneController>();
        builder.RegisterService<EditorAsyncServicesLoader>();
        builder.RegisterEntryPoint<HistorySceneBootstrapController>();
    }
}
