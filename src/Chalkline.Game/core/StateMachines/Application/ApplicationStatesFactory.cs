namespace Zorvane.Infrastructure.StateMachine.Application;

/// <summary>Makes the states after the machine itself, because they refer back to it.</summary>
public sealed class ApplicationStatesFactory(ILifetimeScope container)
{
    public Dictionary<Type, IExitableState> CreateStates() => new()
    {
        [typeof(StartupApplicationState)] = container.Resolve<StartupApplicationState>(),
        [typeof(LoadingSceneApplicationState)] = container.Resolve<LoadingSceneApplicationState>(),
        [typeof(GameApplicationState)] = container.Resolve<GameApplicationState>(),
    };
}
