/// <summary>Holds the state that one player is in. Only that state hears ticks and pauses.</summary>
public sealed class StateMachine
{
    private IState? _currentState;

    public GameEvent OnStateFinished { get; } = new();

    public IState? GetCurrentState() => _currentState;

    public void ChangeState(IState newState)
    {
        _currentState?.Exit();
        _currentState = newState;
        newState.Enter();
    }

    /// <summary>Forgets the current state without its exit.</summary>
    public void ResetFresh() => _currentState = null;

    public void UpdateDeltaTime(float deltaTime) => _currentState?.UpdateDeltaTime(deltaTime);

    public void UpdateFixedTime(float fixedDeltaTime) => _currentState?.UpdateFixedDeltaTime(fixedDeltaTime);

    public void UpdatePauseStatus(bool isPaused) => _currentState?.UpdatePauseStatus(isPaused);
}
