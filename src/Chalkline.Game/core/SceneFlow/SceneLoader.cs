using Zorvane.SceneFader;

/// <summary>Changes the scene behind the curtain.</summary>
public sealed class SceneLoader(
    SceneDirector scenes,
    SceneFaderController sceneFaderController,
    UniversalPopUpFactory popUpFactory,
    UniversalRouteFactory routeFactory)
{
    private int _latestLoad;

    /// <summary>The curtain covers the screen and the load begins.</summary>
    public GameEvent OnLevelStartLoading { get; } = new();

    /// <summary>The new scene is there, but not shown yet.</summary>
    public GameEvent OnLevelLoaded { get; } = new();

    /// <summary>The build index of the last scene loaded here.</summary>
    public int CurrentScene { get; private set; }

    /// <summary>Ends as the curtain starts to lift. A later load takes over from one that is still under way.</summary>
    public async Task LoadScene(int sceneId)
    {
        if (!scenes.HasScene(sceneId))
        {
            Log.Error($"There is no scene with the build index {sceneId}.");
            return;
        }

        var load = ++_latestLoad;
        sceneFaderController.Show();
        await Wait.Until(() => sceneFaderController.Shown);
        if (load != _latestLoad)
            return;

        OnLevelStartLoading.Raise();
        var hasLoaded = await TryToLoad(sceneId);
        popUpFactory.ReleaseAllPopUps();
        routeFactory.ReleaseAllRoutes();
        if (!hasLoaded)
        {
            await Recover(sceneId);
            return;
        }

        CurrentScene = sceneId;
        OnLevelLoaded.Raise();

        await SceneManagerHelper.OnSceneReadyToShow.WaitForEventAsync();
        if (load == _latestLoad)
            sceneFaderController.Hide(LetTheLoadsLeftoversGo);
    }

    /// <summary>Closes the open scene, leaving only what lasts for the whole application.</summary>
    public async Task UnloadScenes()
    {
        await Wait.Frame();
        scenes.Unload();
    }

    private async Task<bool> TryToLoad(int sceneId)
    {
        try
        {
            await scenes.LoadAsync(sceneId);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    // Once the curtain is up the scene's pictures are on the device, and the arrays they were painted in are idle. They, and
    // what else the load left, would stay through play, whose allocations seldom call for a full collection; one is made
    // now in the background, beside the frames. Where full collections cannot run in the background, none is made, as
    // stopping the game for one would be a hitch on the first frames of the scene.
    private static void LetTheLoadsLeftoversGo()
    {
        PixelPool.LetIdleGo();
        if (GC.GetConfigurationVariables().GetValueOrDefault("ConcurrentGC") is true)
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }

    // The old scene is gone by now, so the menu is the only place left to go.
    private async Task Recover(int failedScene)
    {
        if (failedScene != (int)SceneType.MainMenu)
            await LoadScene((int)SceneType.MainMenu);
        else
            sceneFaderController.Hide();
    }
}
