/*
 * Brings up the services that a tool scene needs, strictly one after another, on behalf of
 * EditorGameRunnerBootstrapController, which awaits the result before it touches its panels. Each
 * service is resolved from the container only when its turn comes, so the order of the lines is
 * the order of start-up. An exception at any step ends the sequence and reaches the caller through
 * the task, with the earlier services already initialized.
 */
using Zorvane.Infrastructure.StateMachine.Application;
using Zorvane.Modules.AdaptivePerformance;
using Zorvane.Modules.Delays;
using Zorvane.Modules.Levels;

/// <summary>The tool scenes' twin of <see cref="AsyncServicesLoader"/>: no splash, no jingle, and time runs at its own speed.</summary>
public sealed class EditorAsyncServicesLoader(IComponentContext services)
{
    private const int TargetFrameRate = 60;

    public async Task LoadGameServices()
    {
        Time.TargetFrameRate = TargetFrameRate;
        // Saved data is loaded before the first service is initialized; keep it ahead of them.
        services.Resolve<ISaveLoadSystem>().Load();
        services.Resolve<AudioService>().Initialize();
        services.Resolve<IDelayService>().Initialize();
        services.Resolve<IGameResourcesService>().Initialize();
        // Reached through its static instance, not through the container like its neighbours.
        EachSecondManager.Instance.Initialize();
        services.Resolve<EnergyResourceService>().Initialize();
        services.Resolve<TutorialsProgressionService>().Initialize();
        services.Resolve<ILevelsService>().Initialize();
        services.Resolve<IAdaptivePerformanceService>().Initialize();
        services.Resolve<ApplicationStateMachine>().Initialize();

        services.Resolve<AdvertismentServiceController>().Initialize();
        services.Resolve<PlayerAvatarService>().Initialize();
        services.Resolve<InterstitialsController>().Initialize();
        // The two awaited steps do not overlap: worlds start preloading only when the message
        // service has finished, and the factories below wait for both.
        await services.Resolve<FlyingMessageService>().Initialize();
        await services.Resolve<WorldControllersConfigProvider>().PreloadWorlds();
        services.Resolve<UniversalPopUpFactory>().Initialize();
        services.Resolve<UniformFactoryService>().Initialize();
        services.Resolve<AvatarCustomizationService>().Initialize();

        services.Resolve<UniqueLevelsCollectionConfigProvider>().Initialize();
        services.Resolve<UniquePlayerConfigCollectionProvider>().Initialize();
        services.Resolve<CountryConfigProvider>().Initialize();
        services.Resolve<AccessoryConfigCollectionProvider>().Initialize();
        services.Resolve<PreviewScenariosConfigProvider>().Initialize();
        services.Resolve<CareerService>().Initialize();
        services.Resolve<CelebritiesMomentsService>().Initialize();
        await Wait.Frame();
    }
}
