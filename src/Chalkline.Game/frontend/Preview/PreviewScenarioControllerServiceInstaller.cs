/// <summary>Brings the preview stage to a scene that opens level cards.</summary>
public sealed class PreviewScenarioControllerServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterContent(ArenaSettingConfigCollection.Load);
        builder.RegisterService<ArenaSettingConfigCollectionProvider>();
        builder.RegisterService<AthleteMotionLibrary>();
        builder.RegisterObject<PreviewScenarioController>(PreviewStageTemplate.Build);
        builder.RegisterService<PreviewScenarioControllerService>().AutoActivate();
    }
}
