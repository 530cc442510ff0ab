using Zorvane.Modules.Levels;

namespace Zorvane.Infrastructure.StateMachine.Application;

/// <summary>Opens the current level. Only the starter kit's boot enters it.</summary>
public sealed class StartupApplicationState(ILevelsService progressService) : IState
{
    public void Enter() => progressService.Restart();

    public void Exit() { }
}
