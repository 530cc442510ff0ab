using Zorvane.Infrastructure.StateMachine.Game;

namespace Zorvane.UI;

/// <summary>The start screen: its button starts play and fades the screen out.</summary>
public sealed class StartUI(GameplayStateMachine gameplayStateMachine) : BaseUI
{
    public required BasicButton StartButton { private get; init; }

    public override void Initialize()
    {
        base.Initialize();
        StartButton.AddListener(() =>
        {
            gameplayStateMachine.Enter<GameState>();
            Hide();
        });
    }
}

/// <summary>Binds a scene's start screen.</summary>
public sealed class StartUIInstaller(Delegate startUI) : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterObject<StartUI>(startUI);
}
