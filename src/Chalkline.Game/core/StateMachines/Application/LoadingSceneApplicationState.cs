namespace Zorvane.Infrastructure.StateMachine.Application;

/// <summary>From the request for a scene, by its build index, until that scene is shown.</summary>
public sealed class LoadingSceneApplicationState(ApplicationStateMachine applicationStateMachine, SceneLoader sceneLoader) : IPayloadState<int>
{
    public void Enter(int payload) => LoadScene(payload).Forget();

    public void Exit() { }

    public async Task LoadScene(int sceneId)
    {
        await sceneLoader.LoadScene(sceneId);
        applicationStateMachine.Enter<GameApplicationState>();
    }
}
