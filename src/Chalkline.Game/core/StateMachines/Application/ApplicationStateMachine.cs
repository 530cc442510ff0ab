namespace Zorvane.Infrastructure.StateMachine.Application;

/// <summary>Whether the application is starting, changing scene or being played.</summary>
public sealed class ApplicationStateMachine(ApplicationStatesFactory applicationStatesFactory) : StateMachine
{
    public override void Initialize() => States = applicationStatesFactory.CreateStates();
}
