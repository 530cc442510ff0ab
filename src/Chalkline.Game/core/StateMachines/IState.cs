/*
 * Lets a state be entered with or without a payload, while leaving it is the same for both, so a
 * machine can exit its current state without knowing which kind it is.
 */
namespace Zorvane.Infrastructure.StateMachine;

public interface IExitableState
{
    void Exit();
}

public interface IState : IExitableState
{
    void Enter();
}

public interface IPayloadState<in TPayload> : IExitableState
{
    void Enter(TPayload payload);
}
