using Zorvane.SceneFader;

namespace Zorvane.Modules.Levels;

/// <summary>Binds the levels module, and with it the scene loader and the curtain that every scene change uses.</summary>
public sealed class LevelsServiceInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<LevelsService>().AutoActivate();
        builder.RegisterService<SceneLoader>();
        builder.RegisterObject<SceneFaderController>(CurtainTemplate.Build);
    }
}
