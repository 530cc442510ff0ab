namespace Zorvane.Infrastructure.StateMachine.Application;

/// <summary>A scene is shown, and runs itself.</summary>
public sealed class GameApplicationState : IState
{
    public void Enter() { }

    public void Exit() { }
}
