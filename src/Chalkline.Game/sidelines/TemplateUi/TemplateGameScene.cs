using NewUI;
using Zorvane.Infrastructure.StateMachine.Game;
using Zorvane.SceneFader;
using Zorvane.UI;
using Zorvane.UI.SettingsUI;

namespace Zorvane.Infrastructure.GameScene;

/// <summary>Starts the starter kit's game scene: its screens, then its gameplay state machine, in play.</summary>
public sealed class GameSceneInitializer(GameplayStateMachine gameplayStateMachine, StartUI startUI, IHud hud, ISettingsUiService settingsUi)
    : IInitializable
{
    public void Initialize()
    {
        hud.Initialize();
        settingsUi.Initialize();
        startUI.Initialize();
        gameplayStateMachine.Initialize();
        gameplayStateMachine.Enter<GameState>();
    }
}

/// <summary>
/// The starter kit's game scene: its screens, its gameplay states and the initialiser that starts them. The match has a scene
/// installer of its own.
/// </summary>
public sealed class GameSceneInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterModule<GameplayStateMachineInstaller>();
        builder.RegisterService<ScreensService>();
        builder.Register(Screens).SingleInstance().AutoActivate();
        builder.Register(scope => scope.Resolve<TemplateScreens>().Start).ExternallyOwned();
        builder.Register(scope => scope.Resolve<TemplateScreens>().Hud).As<IHud>().ExternallyOwned();
        builder.Register(scope => scope.Resolve<TemplateScreens>().Settings).As<ISettingsUiService>().ExternallyOwned();
        builder.RegisterEntryPoint<GameSceneInitializer>();
    }

    // The result screens stay out: nothing in this scene registers or opens them. The chalkboard stands behind the level.
    private static TemplateScreens Screens(IComponentContext scope)
    {
        var screens = (TemplateScreens)scope.Inject(TemplateScreensTemplate.Build)!;
        screens.Win.Node.Active = screens.Lose.Node.Active = false;
        var scene = scope.Resolve<SceneRoot>().Node;
        scene.Add(new Canvas("Template level", CanvasOrder.Screen - 1) { Children = [Backdrop.Build()] });
        scene.Add(screens.Canvas);
        return screens;
    }
}

/// <summary>The starter kit's game scene opened by itself, once the long-lived services that its screens read are up.</summary>
public sealed class TemplateGameToolSceneInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<EditorAsyncServicesLoader>();
        builder.RegisterEntryPoint<Opening>();
        builder.RegisterModule<GameSceneInstaller>();
    }

    private sealed class Opening(EditorAsyncServicesLoader servicesLoader, SceneFaderController sceneFader) : IInitializable
    {
        public void Initialize() => Open().Forget();

        private async Task Open()
        {
            try
            {
                sceneFader.HideImmediately();
                await servicesLoader.LoadGameServices();
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                Log.Exception(error);
            }

            SceneManagerHelper.OnSceneReadyToShow.Raise();
        }
    }
}
