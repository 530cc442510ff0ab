using Zorvane.DeveloperUtilities;
using Zorvane.Infrastructure.StateMachine.Game;

/// <summary>
/// The scene's half of the QA console's win and lose buttons. They enter the gameplay states of the same names, which nothing
/// in the match acts on: the match is won and lost by its own rules, and the test overlay completes a level.
/// </summary>
public sealed class SceneCheatsHelper(QAConsole qaConsole, GameplayStateMachine gameplayStateMachine) : Component
{
    protected override void OnCreated()
    {
        gameplayStateMachine.Initialize();
        qaConsole.SetSceneCheatHelper(this);
    }

    protected override void OnDestroyed() => qaConsole.SetSceneCheatHelper(null);

    public void WinUI() => gameplayStateMachine.Enter<WinGameState>();

    public void LoseUI() => gameplayStateMachine.Enter<LoseGameState>();
}
