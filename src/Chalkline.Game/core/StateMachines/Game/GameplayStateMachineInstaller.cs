namespace Zorvane.Infrastructure.StateMachine.Game;

/// <summary>Binds the gameplay state machine for one scene.</summary>
public sealed class GameplayStateMachineInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterTypes(GameplayStatesFactory.StateTypes);
        builder.RegisterService<GameplayStatesFactory>();
        builder.RegisterService<GameplayStateMachine>();
    }
}
