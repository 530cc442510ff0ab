/// <summary>A tool scene that shows the unique seasons' map, for a developer to look at what has been chosen so far.</summary>
public sealed class UniqueSeasonsMapSceneInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        // Objects are registered through their build methods, whose parameters the container
        // supplies.
        builder.RegisterObject<MainMenuWorldCameraWidget>(MapCameraTemplate.Build);
        builder.RegisterObject<SeasonsWorldBuilder>(UniqueSeasonBlockTemplate.BuildWorld);
        builder.RegisterService<EditorAsyncServicesLoader>();
        builder.RegisterEntryPoint<UniqueSeasonsMapBootstrapController>();
    }
}

/// <summary>Loads the history, builds its map and puts the camera at the last open level.</summary>
public sealed class UniqueSeasonsMapBootstrapController(
    EditorAsyncServicesLoader servicesLoader,
    Zorvane.SceneFader.SceneFaderController sceneFader,
    IUniqueSeasonsService seasons,
    SeasonsWorldBuilder world,
    MainMenuWorldCameraWidget camera) : IInitializable
{
    /// <summary>
    /// Starts the launch without waiting for it, so Initialize returns while loading still goes on.
    /// Launch therefore handles its own errors.
    /// </summary>
    public void Initialize() => Launch().Forget();

    private async Task Launch()
    {
        try
        {
            sceneFader.HideImmediately();
            // Order matters from here: the services are loaded before the seasons are initialized,
            // and the seasons before the world reads their history.
            await servicesLoader.LoadGameServices();
            seasons.Initialize();
            world.Initialize();
            world.Node.Add(new Canvas("Unique seasons map screen", CanvasOrder.Screen)
            {
                Children = [new Label("UNIQUE SEASONS", TextStyles.Heading) { Place = Place.Across(Anchor.Top, 110f, -90f) }],
            });
            // The camera is set up two frames after the blocks and the title were added.
            await Wait.Frames(2);
            camera.ConnectInputSignals();
            // Without any season the span is inverted and the level widget is null, so CameraStart
            // has to cope with both.
            var (restraints, start) = MapTabs.CameraStart(world.GetCameraRestrasints(), world.GetTopUnlockedLevelWidget());
            // The limits go in before the camera is positioned, because that call clamps.
            camera.SetRestraints(restraints);
            camera.PositionCameraWithClamp(start);
            world.GetTopUnlockedLevelWidget()?.ActivatePing();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Exception(error);
        }

        // Raised after a logged failure as well, so a failed load does not hold back the scene. A
        // cancellation passes the catch and skips it.
        SceneManagerHelper.OnSceneReadyToShow.Raise();
    }
}
