/*
 * Builds the state dictionary from one list of types, which the installer also registers from, so
 * a state added to the list is both registered and created.
 */
namespace Zorvane.Infrastructure.StateMachine.Game;

/// <summary>Makes the gameplay states through the container.</summary>
public sealed class GameplayStatesFactory(ILifetimeScope container)
{
    internal static readonly Type[] StateTypes = [typeof(StartGameState), typeof(GameState), typeof(WinGameState), typeof(LoseGameState)];

    public Dictionary<Type, IExitableState> CreateStates() =>
        StateTypes.ToDictionary(type => type, type => (IExitableState)container.Resolve(type));
}
