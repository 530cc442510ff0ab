/// <summary>The level runner: a match of any level from any act, without the menus.</summary>
/// <param name="startWith">A level to start at once.</param>
public sealed class EditorGameRunnerBootstrapInstaller(EditorGameLevelData? startWith) : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterModule<GameSceneInstaller>();

        // These take the place of the game's own: the scene is never left, throws are free, no pop-up opens and nothing is reported.
        builder.RegisterModule<EditorCustomSceneControllerInstaller>();
        builder.RegisterModule<EditorGameEnergyServiceInstaller>();
        builder.RegisterModule<EditorGameScenePopUpsServiceInstaller>();
        builder.RegisterModule<EditorCustomAnalyticsServiceInstaller>();

        builder.RegisterModule<EditorSceneControlServiceInstaller>();
        builder.RegisterModule<CutscenePreviewControlPanelInstaller>();
        builder.RegisterModule<DummiesContainerServiceInstaller>();
        builder.RegisterModule<DummiesControlPanelServiceInstaller>();
        builder.RegisterModule<DummiesControllerServiceInstaller>();
        builder.RegisterService<EditorAsyncServicesLoader>();
        builder.RegisterInstance(new EditorGameRunnerBootstrapController.Start(startWith));
        builder.RegisterEntryPoint<EditorGameRunnerBootstrapController>();
    }
}
