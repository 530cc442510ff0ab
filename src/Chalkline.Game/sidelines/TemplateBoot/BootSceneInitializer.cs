using Zorvane.Infrastructure.StateMachine.Application;
using Zorvane.Modules.AdaptivePerformance;
using Zorvane.Modules.Delays;
using Zorvane.Modules.Levels;

namespace Zorvane.Infrastructure.Application;

/// <summary>The starter kit's boot: a few services, then straight into the current level. The game has a boot of its own.</summary>
public sealed class BootSceneInitializer(
    ApplicationStateMachine applicationStateMachine,
    ILevelsService progressService,
    IGameResourcesService gameResourcesService,
    ISaveLoadSystem sls,
    IAdaptivePerformanceService performanceService,
    IDelayService delayService) : IInitializable
{
    private const int TargetFrameRate = 60;

    public void Initialize()
    {
        Time.TargetFrameRate = TargetFrameRate;
        sls.Load();
        delayService.Initialize();
        gameResourcesService.Initialize();
        progressService.Initialize();
        performanceService.Initialize();
        applicationStateMachine.Initialize();
        applicationStateMachine.Enter<StartupApplicationState>();
    }
}
