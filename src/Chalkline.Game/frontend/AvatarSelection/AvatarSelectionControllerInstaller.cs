/// <summary>Puts the stage, its characters and camera, and the interface over them in the avatar scene.</summary>
public sealed class AvatarSelectionControllerInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.Register(_ => AvatarStageTemplate.BuildStage()).SingleInstance();
        builder.RegisterService<AthleteMotionLibrary>();
        builder.RegisterObject<AvatarSelectionCamera>(AvatarStageTemplate.BuildCamera);
        builder.RegisterObject<AvatarSelectionCharactersContainer>(AvatarStageTemplate.BuildCharacters);
        builder.RegisterObject<AvatarSelectionUI>(AvatarSelectionUITemplate.Build);
        builder.RegisterService<AvatarSelectionController>().AutoActivate();
    }
}
