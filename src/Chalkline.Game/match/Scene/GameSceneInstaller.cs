/// <summary>The match driver and everything it drives. The game scene and the level runner both hold one.</summary>
public sealed class GameSceneInstaller : Module
{
    /// <summary>
    /// Loading only records registrations and constructs nothing, so a service may depend on one
    /// that a module further down registers. Order counts in one case: when two modules register
    /// the same service type, the later one becomes the default that others receive.
    /// </summary>
    protected override void Load(ContainerBuilder builder)
    {
        // The court
        builder.RegisterModule<CustomTimeServiceInstaller>();
        // The holder that this module registers is a single node switched on and off, so
        // everything parented under it disappears and returns together.
        builder.RegisterModule<ActionContentSerivceInstaller>();
        builder.RegisterModule<WorldPointsServiceInstaller>();
        builder.RegisterModule<WorldDirectionsServiceInstaller>();
        builder.RegisterModule<WorldCollidersSerivceInstaller>();
        builder.RegisterModule<GameScoreServiceInstaller>();
        builder.RegisterModule<GameBallServiceInstaller>();
        builder.RegisterModule<BasketballWidgetsServiceInstaller>();
        builder.RegisterModule<HoopNetServiceInstaller>();
        builder.RegisterModule<WorldControllerServiceInstaller>();
        builder.RegisterModule<SportPlayersServiceInstaller>();
        builder.RegisterModule<GameCameraServiceInstaller>();

        // The throw
        builder.RegisterModule<GameInputServiceInstaller>();
        builder.RegisterModule<GameplayStateServiceInstaller>();
        builder.RegisterModule<TrajectoryBuilderServiceInstaller>();
        builder.RegisterModule<LineSpecificationServiceInstaller>();
        builder.RegisterModule<ThrowPointsIncomeCalculatorServiceInstaller>();
        builder.RegisterModule<ThrowFilterServiceInstaller>();
        builder.RegisterModule<DunkAreaCheckerServiceInstaller>();
        builder.RegisterModule<GameBallLaunchCalculatorServiceInstaller>();
        builder.RegisterModule<GameEnergyServiceInstaller>();
        builder.RegisterModule<AutoRestartServiceInstaller>();
        builder.RegisterModule<GameOutServiceInstaller>();

        // Goals
        builder.RegisterModule<RuntimeStatisticsServiceInstaller>();
        builder.RegisterModule<GameGoalsServiceInstaller>();

        // The interface
        builder.RegisterModule<GameUIServiceInstaller>();
        builder.RegisterModule<WorldFlyingMessageServiceInstaller>();
        builder.RegisterModule<PlayerStarServiceInstaller>();
        builder.RegisterModule<GamePlayHapticsServiceInstaller>();
        builder.RegisterModule<GameThrowHintsServiceInstaller>();

        // Pop-ups
        builder.RegisterModule<GameScenePopUpsServiceInstaller>();

        // Tutorials
        builder.RegisterModule<GameplayTutorialsServiceInstaller>();

        // Cutscenes
        builder.RegisterModule<CutSceneServiceInstaller>();

        // Test tools
        builder.RegisterModule<GameSceneDeveloperToolsInstaller>();

        // The driver
        builder.RegisterService<GameLoopServices>();
        // AutoActivate has the container construct the runner as soon as it is built, together
        // with whatever its constructor asks for, even if nobody resolves it. Construction alone
        // starts no match: in the game scene GameSceneBootstrapController then calls Initialize,
        // ForceReset, SetSeasonLevelData and GameEntryPoint, in that order. That controller is
        // registered by GameSceneBootstrapInstaller, so loading this module by itself does not
        // bring it along.
        builder.RegisterService<GameRunner>().AutoActivate();
    }
}
