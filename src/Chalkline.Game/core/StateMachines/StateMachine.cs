namespace Zorvane.Infrastructure.StateMachine;

/// <summary>States kept by their type. Entering one exits the current one, even when they are the same.</summary>
public abstract class StateMachine
{
    public IExitableState? CurrentState { get; private set; }

    protected Dictionary<Type, IExitableState> States { get; set; } = [];

    public virtual void Initialize() { }

    public void Enter<TState>() where TState : class, IState => ChangeState<TState>().Enter();

    public void Enter<TState, TPayload>(TPayload payload) where TState : class, IPayloadState<TPayload> => ChangeState<TState>().Enter(payload);

    private TState ChangeState<TState>() where TState : class, IExitableState
    {
        CurrentState?.Exit();
        var state = GetState<TState>();
        CurrentState = state;
        return state;
    }

    private TState GetState<TState>() where TState : class, IExitableState => (TState)States[typeof(TState)];
}
