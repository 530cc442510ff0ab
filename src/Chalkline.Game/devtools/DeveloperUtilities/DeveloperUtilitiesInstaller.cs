using Zorvane.Infrastructure.StateMachine.Game;
using Zorvane.DeveloperUtilities;

/// <summary>What the developer tools keep for the whole run: the hidden frame-rate counter and the engine's log.</summary>
public sealed class DeveloperUtilitiesInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<DebugConsole>(DebugConsoleTemplate.Build);
        builder.Register(context => FpsCounterActivator.Initialize(context.Resolve<SceneRoot>().Node))
            .SingleInstance().ExternallyOwned().AutoActivate();
    }
}

/// <summary>The developer tools of one scene, behind the access code.</summary>
public sealed class QaInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<DeveloperPanel>(DeveloperPanelTemplate.Build);
        builder.Register(context => context.Resolve<DeveloperPanel>().DeveloperTools.OfType<QAConsole>().Single()).SingleInstance().ExternallyOwned();
        builder.Register(context => context.Resolve<DeveloperPanel>().DeveloperTools.OfType<PerfomanceTester>().Single()).SingleInstance().ExternallyOwned();

        builder.RegisterEntryPoint<HideableCanvases>();
    }

    /// <summary>The scene's own canvases are what the console's hide button hides.</summary>
    private sealed class HideableCanvases(SceneRoot scene) : IInitializable
    {
        public void Initialize() => QAHideCanvasContent.MarkCanvases(scene.Node);
    }
}

/// <summary>The match's developer tools: the panel, the win and lose cheats, and the test overlay.</summary>
public sealed class GameSceneDeveloperToolsInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterModule<QaInstaller>();
        builder.RegisterModule<GameplayStateMachineInstaller>();
        builder.RegisterObject<SceneCheatsHelper>();
        builder.RegisterModule<GameTestServiceInstaller>();
    }
}
