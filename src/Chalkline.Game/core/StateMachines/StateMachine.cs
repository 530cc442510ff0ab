/*
 * Switches between states held in a dictionary, which a derived machine fills in Initialize, so
 * that has to run before the first Enter. Both Enter overloads go through ChangeState, which exits
 * the old state and returns the new one for its own Enter to be called.
 */
namespace Zorvane.Infrastructure.StateMachine;

/// <summary>States kept by their type. Entering one exits the current one, even when they are the same.</summary>
public abstract class StateMachine
{
    private Dictionary<Type, IExitableState> _states = [];
    private IExitableState? _currentState;

    public IExitableState? CurrentState => _currentState;

    protected Dictionary<Type, IExitableState> States { get => _states; set => _states = value; }

    public virtual void Initialize() { }

    public void Enter<TState>() where TState : class, IState => ChangeState<TState>().Enter();

    public void Enter<TState, TPayload>(TPayload payload) where TState : class, IPayloadState<TPayload> => ChangeState<TState>().Enter(payload);

    private TState ChangeState<TState>() where TState : class, IExitableState
    {
        _currentState?.Exit();
        var state = GetState<TState>();
        // Set before the new state's Enter runs, so a state that enters another from inside its
        // own Enter is itself exited first.
        _currentState = state;
        return state;
    }

    private TState GetState<TState>() where TState : class, IExitableState => (TState)_states[typeof(TState)];
}
