/// <summary>Puts the cutscene preview in the level runner.</summary>
public sealed class CutscenePreviewControlPanelInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<CutscenePreviewControlPanel>(CutscenePreviewTemplate.Build);
        // Auto-activation creates both services as the container is built, without waiting for
        // another class to ask for them.
        builder.RegisterService<CutscenePreviewControlPanelService>().AutoActivate();
        builder.RegisterService<CutscenePreviewService>().AutoActivate();
    }
}
