/*
 * Registers the application state machine, its factory and the three states, which need their own
 * registrations because the factory resolves them from the container by concrete type.
 */
namespace Zorvane.Infrastructure.StateMachine.Application;

public sealed class ApplicationStateMachineInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<ApplicationStatesFactory>();
        builder.RegisterService<ApplicationStateMachine>();
        builder.RegisterType<StartupApplicationState>();
        builder.RegisterType<LoadingSceneApplicationState>();
        builder.RegisterType<GameApplicationState>();
    }
}
