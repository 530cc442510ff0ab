namespace Zorvane.Infrastructure.StateMachine.Game;

/// <summary>Where a level of the starter kit stands. Its states do nothing but be current.</summary>
public sealed class GameplayStateMachine(GameplayStatesFactory gameplayStatesFactory) : StateMachine
{
    public override void Initialize() => States = gameplayStatesFactory.CreateStates();
}

/// <summary>A state without work of its own.</summary>
public abstract class GameplayState : IState
{
    public void Enter() { }

    public void Exit() { }
}

public sealed class StartGameState : GameplayState;

public sealed class GameState : GameplayState;

public sealed class WinGameState : GameplayState;

public sealed class LoseGameState : GameplayState;
