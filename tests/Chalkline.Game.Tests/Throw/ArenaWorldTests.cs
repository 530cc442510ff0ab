/*
 * Checks that building an arena dresses the scene from the chosen setting, that a missing setting,
 * world or light is logged without harm, and that the crowd's sway obeys the pause. OpenCourt
 * starts a game with its services, opens a scene made by the Court module and steps two frames.
 * The tests then call WorldControllerService and look at the meshes, materials and lighting of the
 * running scene. The template test needs no scene and works on the config provider alone.
 */
namespace Chalkline.Game.Tests.Throw;

public sealed class ArenaWorldTests
{
    [Fact]
    public void EverySettingDressesBothWorldsTheHoopsTheBallsAndTheLight()
    {
        using var game = OpenCourt();
        var cutsceneBall = BallModel.Build();
        game.Get<CutsceneBallVisualsContainer>().SceneBallsRenderers.Add(cutsceneBall);
        foreach (var world in (WorldType[])[WorldType.Arena, WorldType.TrainingArena])
        {
            foreach (var type in Enum.GetValues<WorldSettingType>())
            {
                // Each pass builds over the last one with no reset between, so the single
                // WorldController below shows that the old world is gone.
                game.Get<WorldControllerService>().CreateWorldArena(null, world, type);

                var setting = game.Get<ArenaSettingConfigCollectionProvider>().GetSettingsConfig(type)!;
                Assert.Single(game.All<WorldController>());
                // Assert.Subset takes the larger set first: each material of the setting must be
                // on some mesh in the scene, while meshes may wear others too.
                Assert.Subset(game.All<MeshView>().Select(view => view.Material).ToHashSet(), new HashSet<Material>
                {
                    setting.WorldFloor!, setting.StyleArea!, setting.ArenaFlag!, setting.Parquet!, setting.ParquetColorPart!,
                    setting.SeatsMaterial!, setting.AdsMaterials!, setting.CarpetColor!, setting.BallMaterial!,
                    setting.BasketballWidgetSettingsConfig!.ModelMaterial,
                });
                Assert.Same(setting.BallMaterial, cutsceneBall.Material);
                Assert.Equal(setting.LightningConfig!.ShadowStrength, game.The<Lighting>().ShadowStrength);
            }
        }
    }

    [Theory]
    [InlineData(WorldType.Arena, WorldSettingType.Irons, "Missing setting", false)]
    [InlineData(WorldType.None, WorldSettingType.Rivers, "Missing world for: None", false)]
    [InlineData(WorldType.Arena, WorldSettingType.Rivers, "Missing light config for current level", true)]
    public void WhatIsMissingIsLoggedAndLaterCallsDoNoHarm(WorldType world, WorldSettingType setting, string error, bool isCreated)
    {
        // The collection holds Rivers alone, and without a light. Irons is therefore a missing
        // setting, while Rivers can be built but leaves the default light in place, as the
        // KeyDirection check shows.
        using var game = OpenCourt(new([new(WorldSettingType.Rivers)]));
        var worlds = game.Get<WorldControllerService>();
        game.ExpectError(error);

        worlds.CreateWorldArena(null, world, setting);
        worlds.UpdatePauseStatus(true);
        worlds.UpdateShowDebugVisualsStatus_Audience(false);

        Assert.True(game.HasLogged(error));
        Assert.Equal(isCreated, game.All<WorldController>().Any());
        Assert.Equal(new Lighting().KeyDirection, game.The<Lighting>().KeyDirection);
        worlds.ForceReset();
        Assert.Empty(game.All<WorldController>());
    }

    [Fact]
    public void TheCrowdStandsStillWhilePausedAndGoesOnWithoutAJump()
    {
        using var game = OpenCourt();
        var worlds = game.Get<WorldControllerService>();
        worlds.CreateWorldArena(null, WorldType.Arena, WorldSettingType.Dragons);
        var clock = game.All<InstancedMeshView>().First().Material.Sway!.Clock;
        game.Run(1f);
        var pausedAt = Display.Current.ShaderValues[clock];

        worlds.UpdatePauseStatus(true);
        game.Run(2f);
        // Nothing lifts the pause before this, so PrepareForGameAct itself has to set the crowd
        // going. After one more frame the clock may have gained one Time.Delta, not the two
        // seconds spent paused.
        worlds.PrepareForGameAct();
        game.Step();

        Assert.Equal(pausedAt + Time.Delta, Display.Current.ShaderValues[clock], 4);
    }

    [Fact]
    public void OnlyTheFirstTemplateOfAWorldIsLoaded()
    {
        using var game = new TestEngine();
        // Held in a variable because Assert.Same compares references, and a second conversion of
        // the method need not give the same delegate.
        WorldTemplate first = GymTemplate.Build;
        var provider = new WorldControllersConfigProvider(new([new(WorldType.Arena, first, "a"), new(WorldType.Arena, StadiumTemplate.Build, "b")]), game.Content);

        game.Await(provider.PreloadWorlds());

        Assert.Same(first, provider.GetTemplate(WorldType.Arena));
    }

    private static TestGame OpenCourt(ArenaSettingConfigCollection? settings = null)
    {
        var game = TestGame.WithServices();
        game.Scenes.Open(new Court(settings));
        game.Step(2);
        return game;
    }

    private sealed class Court(ArenaSettingConfigCollection? settings) : Module
    {
        protected override void Load(ContainerBuilder builder)
        {
            builder.RegisterModule<ActionContentSerivceInstaller>()
                .RegisterModule<WorldDirectionsServiceInstaller>()
                .RegisterModule<GameBallServiceInstaller>()
                .RegisterModule<GameScoreServiceInstaller>()
                .RegisterModule<BasketballWidgetsServiceInstaller>()
                .RegisterModule<WorldControllerServiceInstaller>();
            // Registered after the modules because in Autofac the last registration of a service
            // becomes its default, so these settings win over any that a module brings.
            if (settings is not null)
                builder.RegisterInstance(settings);
        }
    }
}
