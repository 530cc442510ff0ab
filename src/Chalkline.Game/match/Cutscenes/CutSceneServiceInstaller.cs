/// <summary>Puts the cutscene stage, its panels and its services in the game scene. The balls' container comes with the arena.</summary>
public sealed class CutSceneServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterContent(CutSceneConfig.Load);
        builder.RegisterObject<CutscenePlayersContainer>(CutsceneStageTemplate.BuildStage);
        builder.RegisterObject<CutScenePlayer>(CutsceneStageTemplate.BuildPlayer);
        builder.RegisterObject<CutsceneLoadingOverlayWidget>(CutscenePanelsTemplate.BuildLoadingOverlay);
        builder.RegisterObject<CutsceneSkipPanel>(CutscenePanelsTemplate.BuildSkipPanel);
        builder.RegisterService<CutSceneConfigProvider>();
        builder.RegisterService<CutsceneOverlayPanelController>();
        builder.RegisterService<CutSceneService>().AutoActivate();
    }
}
