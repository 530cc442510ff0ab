using System.Globalization;
using Zorvane.Infrastructure.StateMachine.Application;
using Zorvane.Modules.AdaptivePerformance;
using Zorvane.Modules.Delays;
using Zorvane.Modules.Levels;

/// <summary>Starts the long-lived services in the order in which they rely on each other, naming each on the boot label.</summary>
public sealed class AsyncServicesLoader(GameInitializationDebugWidget debugerLabel, IComponentContext services)
{
    private const int TargetFrameRate = 60;
    private const float GlobalTimeScale = 1.2f;

    public async Task LoadGameServices()
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        Time.TargetFrameRate = TargetFrameRate;
        Time.Scale = GlobalTimeScale;

        Step<ISaveLoadSystem>("SLS").Load();
        Step<AudioService>("Audio-Manager").Initialize();
        Step<CustomHapticsService>("Haptics-Service").Initialize();
        Step<IDelayService>("Delay-Service").Initialize();
        Step<IGameResourcesService>("Game-Resources").Initialize();
        UpdateDebugInfoLabel("Each-second-timer");
        EachSecondManager.Instance.Initialize();
        Step<EnergyResourceService>("Energy-resource").Initialize();
        Step<TutorialsProgressionService>("Tutorials").Initialize();
        Step<ILevelsService>("Progress-Service").Initialize();
        Step<IAdaptivePerformanceService>("Performance-Service").Initialize();
        Step<ApplicationStateMachine>("App-FSM").Initialize();
        Step<AdvertismentServiceController>("ADS").Initialize();
        Step<InterstitialsController>("ADS-Inter").Initialize();
        await Wait.Frame();
        Step<UniformFactoryService>("Uniform-factory-service").Initialize();
        await Step<FlyingMessageService>("Flying-messages").Initialize();
        services.Resolve<SaveRetryService>().Initialize();
        await Step<WorldControllersConfigProvider>("Loading-worlds").PreloadWorlds();
        _ = MatchContent.ReadBeside(services.Resolve<ContentFolder>());
        // The longer steps each end a frame, so that the splash keeps moving while they run; it stays up for its own time
        // anyway, which hides the frames between them.
        Step<UniversalPopUpFactory>("Popups-warmup").Initialize();
        await Wait.Frame();
        Step<AvatarCustomizationService>("Avatar-customization").Initialize();
        await Wait.Frame();
        Step<PlayerAvatarService>("Player-avatar-service").Initialize();
        Step<UniqueLevelsCollectionConfigProvider>("Levels-provider-service").Initialize();
        await Wait.Frame();
        Step<UniquePlayerConfigCollectionProvider>("Players-provider-service").Initialize();
        Step<CountryConfigProvider>("Countries-provider-service").Initialize();
        Step<AccessoryConfigCollectionProvider>("Accessories-provider-service").Initialize();
        await Wait.Frame();
        Step<PreviewScenariosConfigProvider>("Previews-provider-service").Initialize();
        Step<CareerService>("Career-service").Initialize();
        await Wait.Frame();
        Step<CelebritiesMomentsService>("Celebrities-moments-service").Initialize();
        await Wait.Frame();

        services.Resolve<ApplicationSoundsService>().LaunchApplicationSoundType(ApplicationSoundType.LogoIntro);
        await Wait.Frame();
        UpdateDebugInfoLabel("Completed");

        // The splash still has some of its time to show, with nothing left to start behind it: the first match's scene is
        // rehearsed then, and the dressing of its athletes, so that neither slows the steps above nor waits for the match.
        // The dressing starts once the athlete foreseen here is built, which would otherwise wait for the same code.
        var scenes = services.Resolve<SceneDirector>();
        _ = scenes.Rehearse((int)SceneType.GameScene);
        ForeseeMatchPieces();
        if (RehearsalLook() is { } look)
        {
            var athletes = services.Resolve<AthleteModelTemplate>();
            _ = scenes.Rehearse(nameof(AthleteModelTemplate), () => athletes.Rehearse(look));
        }
    }

    // The catalogue's player who wears the most parts, so that the rehearsal puts on as many kinds as a team does.
    private GameCharacterMaterialsData? RehearsalLook()
    {
        var presets = services.Resolve<AvatarCustomizationService>();
        var player = services.Resolve<UniquePlayerConfigCollectionProvider>().RequestPlayersCache().Values.MaxBy(player =>
            player.AccessoriesIDs.Count
            + (presets.RequestConfigByType(player.VisualSettings.HairPresetType)?.Mesh is null ? 0 : 1)
            + (presets.RequestConfigByType(player.VisualSettings.BeardPresetType)?.Mesh is null ? 0 : 1));
        return player is null ? null : new(player.PlayerID, null, player.VisualSettings, player.AccessoriesIDs);
    }

    // The athletes, the hoops and the ball are built with the match; one of each, built here and let go, shows the renderer
    // what they draw, so that it makes their draw calls ready while the splash and the menu are up.
    private void ForeseeMatchPieces()
    {
        if (GameEngine.Current.Host.Renderer is null)
            return;

        var athlete = services.Resolve<AthleteModelTemplate>().Build(withBottomCircle: true);
        var hoop = new HoopModel();
        var ball = BallModel.Build().Node;
        Display.Current.Foresee(WorldLightController.NewLight(), athlete.Node, hoop.Node, ball);
        foreach (var piece in (Node[])[athlete.Node, hoop.Node, ball])
            piece.Destroy();
    }

    public void UpdateDebugInfoLabel(string message) => debugerLabel.SetLabel($"Loading: {message}");

    // A service is made only when its step comes, so that one that cannot even be made is named on the label too.
    private T Step<T>(string label) where T : notnull
    {
        UpdateDebugInfoLabel(label);
        return services.Resolve<T>();
    }
}
