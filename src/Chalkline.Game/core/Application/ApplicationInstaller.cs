/*
 * Gathers the bindings of the services that outlive a scene into one Autofac module. ChalklineGame
 * makes it with the loaded settings and hands it to the SceneDirector beside the list of scenes.
 * Load only registers, and the modules it names add their own bindings. At boot
 * AsyncServicesLoader resolves many of these services and calls their start-up methods in an order
 * of its own, so the order of the lines here is not the order of starting.
 */
using Oskra.TorvekSDK.Runtime;
using Zorvane.Core.Input;
using Zorvane.Infrastructure.StateMachine.Application;
using Zorvane.Modules.AdaptivePerformance;
using Zorvane.Modules.Core.AssetProvider;
using Zorvane.Modules.Core.TickService;
using Zorvane.Modules.Delays;
using Zorvane.Modules.Levels;
using Zorvane.UI.SettingsUI;

/// <summary>The services that last as long as the application. <see cref="AsyncServicesLoader"/> starts them.</summary>
public sealed class ApplicationInstaller(GameSettings settings) : Module
{
    /// <summary>
    /// Autofac runs this while the container is being built. When two modules bind the same
    /// service, the later binding becomes the default, so moving a line matters where such bindings
    /// overlap.
    /// </summary>
    protected override void Load(ContainerBuilder builder)
    {
        // Binds the very object that ChalklineGame was given, so whoever asks the container for
        // GameSettings reads the same values.
        builder.RegisterInstance(settings);

        // Core
        builder.RegisterModule<SaveSystemInstaller>();
        // The generic form makes the module with its parameterless constructor. A module that
        // needs a value while bindings are still being made has to be passed as an instance, as
        // the Torvek settings are below. A service that needs a start-up call must also get a step
        // in AsyncServicesLoader.
        builder.RegisterModule<AssetProviderInstaller>();
        builder.RegisterModule<TickServiceInstaller>();
        builder.RegisterModule<InputInstaller>();
        builder.RegisterModule<ApplicationStateMachineInstaller>();
        builder.RegisterModule<CustomSceneControllerInstaller>();
        builder.RegisterModule<LevelsServiceInstaller>();
        builder.RegisterModule<DelayServiceInstaller>();
        builder.RegisterModule<AdaptivePerformanceInstaller>();

        // Economy
        builder.RegisterModule<GameResourcesServiceInstaller>();
        builder.RegisterModule<EachSecondTimerInstaller>();
        builder.RegisterModule<EnergyServiceInstaller>();
        builder.RegisterModule<UniversalCurrenciesProcessorInstaller>();
        builder.RegisterModule<UniversalCurrencyDataInstaller>();
        builder.RegisterModule<CurrencyBarInstaller>();
        builder.RegisterModule<OffersInstaller>();

        // Interface, sound and feedback
        builder.RegisterModule<AudioServiceInstaller>();
        builder.RegisterModule<CustomHapticsServiceInstaller>();
        builder.RegisterModule<ButtonMakerInstaller>();
        builder.RegisterModule<UniversalPopUpFactoryInstaller>();
        builder.RegisterModule<UniversalRouteFactoryInstaller>();
        builder.RegisterModule<SettingRowsInstaller>();
        builder.RegisterModule<FlyingMessageServiceInstaller>();
        builder.RegisterModule<UniversalRewardProcessorInstaller>();

        // Ads and analytics
        builder.RegisterModule(new TorvekSettingsInstaller(settings));
        builder.RegisterModule<CustomAnalyticsServiceInstaller>();
        builder.RegisterModule<AdvertismentServiceInstaller>();
        builder.RegisterModule<InterstitialsServiceInstaller>();

        // Characters
        builder.RegisterModule<UniformFactoryServiceInstaller>();
        builder.RegisterModule<AvatarCustomizationServiceInstaller>();
        builder.RegisterModule<PlayerAvatarServiceInstaller>();

        // Arenas
        builder.RegisterModule<WorldControllersConfigInstaller>();

        // Progression
        builder.RegisterModule<GameLevelsInstaller>();
        builder.RegisterModule<GamePlayersInstaller>();
        builder.RegisterModule<SportClubDataInstaller>();
        builder.RegisterModule<TransferDataServiceInstaller>();
        builder.RegisterModule<CareerServiceInstaller>();
        builder.RegisterModule<CelebritiesMomentsServiceInstaller>();
        builder.RegisterModule<UniqueSeasonsServiceInstaller>();
        builder.RegisterModule<Zorvane.Features.RatePopup.RatePopupInstaller>();
        builder.RegisterModule<TutorialsProgressionServiceInstaller>();

        // Front end

        // Developer tools
        builder.RegisterModule<DeveloperUtilitiesInstaller>();
    }
}
