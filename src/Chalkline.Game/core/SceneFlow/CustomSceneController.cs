/*
 * Opens a scene by handing its build index to the application state machine, whose loading state
 * takes over from there.
 */
using Zorvane.Infrastructure.StateMachine.Application;

/// <summary>The one way from scene to scene.</summary>
public sealed class CustomSceneController(ApplicationStateMachine applicationStateMachine, SceneDirector scenes) : ICustomSceneController
{
    public void OpenScene(SceneType type)
    {
        try
        {
            // The enum's value is the build index, so the two must stay in step.
            if (scenes.HasScene((int)type))
                applicationStateMachine.Enter<LoadingSceneApplicationState, int>((int)type);
            else
                Refuse(type);
        }
        catch (Exception)
        {
            // A failure while entering the state is logged as well and does not reach the caller.
            Refuse(type);
        }
    }

    private static void Refuse(SceneType type) => Log.Error($"Try to open non-existent scene type {type}. Abort scene opening...");
}

public sealed class CustomSceneControllerInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<CustomSceneController>();
}
