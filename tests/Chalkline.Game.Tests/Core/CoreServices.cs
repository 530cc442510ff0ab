/*
 * Runs the save, wallet, energy, timer and input services against a data folder and clock that a
 * test may supply. The constructor builds one container from the nested module and starts the
 * services in a fixed order; the properties then resolve from that container. Two instances given
 * the same folder act as a game and its restart.
 */
using Zorvane.Core.Input;

namespace Chalkline.Game.Tests.Core;

/// <summary>The save system, the wallet, energy and the pointer services, started without the rest of the game.</summary>
internal sealed class CoreServices : TestEngine
{
    private readonly SceneDirector _director;

    public CoreServices(TemporaryFolder? data = null, ManualClock? clock = null) : base(new() { DataPath = data?.Path, Clock = clock })
    {
        _director = new(Engine, new Installer(), []);
        // Must come before the wallet and energy start, as they take their amounts from the stored
        // records.
        Saves.Load();
        Wallet.Initialize();
        EachSecondManager.Instance.Initialize();
        Energy.Initialize();
    }

    public ISaveLoadSystem Saves => Get<ISaveLoadSystem>();
    public IGameResourcesService Wallet => Get<IGameResourcesService>();
    public EnergyResourceService Energy => Get<EnergyResourceService>();

    public T Get<T>() where T : notnull => _director.Services.Resolve<T>();

    private sealed class Installer : Module
    {
        protected override void Load(ContainerBuilder builder)
        {
            builder.RegisterModule<SaveSystemInstaller>();
            builder.RegisterModule<GameResourcesServiceInstaller>();
            builder.RegisterModule<EnergyServiceInstaller>();
            builder.RegisterModule<EachSecondTimerInstaller>();
            builder.RegisterModule<UniversalCurrenciesProcessorInstaller>();
            builder.RegisterModule<EditorCustomAnalyticsServiceInstaller>();
            builder.RegisterModule<InputInstaller>();
        }
    }
}
