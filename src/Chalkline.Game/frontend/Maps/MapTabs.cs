/// <summary>What the career and celebrities tabs share.</summary>
public static class MapTabs
{
    /// <summary>
    /// The camera's bounds and where it starts. A map without any season has no levels to start at: the camera then
    /// stays over the block that opens the map.
    /// </summary>
    public static (Vector2 Restraints, Vector3 Start) CameraStart(Vector2 bounds, WorldLevelWidget? target) =>
        target is null ? (Vector2.Zero, Vector3.Zero) : (bounds, target.Node.Position);

    /// <summary>Opens a level's card over its preview, or says why it cannot. Null when no card could be had.</summary>
    public static TRoute? OpenCard<TRoute, TCard>(
        SeasonLevelData level,
        UniversalPopUpFactory popUpFactory,
        UniversalRouteFactory routeFactory,
        PreviewScenarioControllerService preview,
        MainMenuWorldCameraWidget camera,
        FlyingMessageService messages,
        Action play,
        Action<PopUp, IBasicPopUpRoute> close)
        where TRoute : LevelPopUpRoute<TCard>
        where TCard : LevelPopUp
    {
        // A save may name a level that a later version of the game no longer has. The map stays as it is.
        if (level.LevelConfig is null)
        {
            Log.Warning($"Level {level.LevelIndexInSeason + 1} of season {level.SeasonIndex + 1} on the map is not in the game.");
            messages.LaunchMessage(MissingLevelMessage);
            return null;
        }

        if (popUpFactory.CreatePopUp<TCard>() is not { } popUp)
            return null;

        var route = routeFactory.CreatePopUpRoute<TRoute, TCard>();
        camera.BlockUse();
        preview.PreparePreviewForLevel(level);
        route.SetPopUp(popUp, CanvasOrder.PopUp);
        route.SetData(level, preview.RequestRenderTextureForUI(), preview.RequestBackgroundBlueImage());
        route.OnPlayClicked.Add(play);
        route.OnPopUpClosed.Add(() =>
        {
            close(popUp, route);
            preview.PreparePreviewScenarioBeforeRelease();
        });
        route.StartRoute();
        return route;
    }

    /// <summary>Hands the level over to the match, as a level of the given progression, and opens the match.</summary>
    public static void StartMatch(
        SeasonLevelData level, GameplayProgressionServiceType progression, GameLevelTransitionData handOver, ICustomSceneController scenes)
    {
        handOver.SeasonLevelData = level;
        handOver.GameplayProgressionServiceType = progression;
        scenes.OpenScene(SceneType.GameScene);
    }

    /// <summary>Gives a closed card and its route back to their factories, and lets the map's camera move again.</summary>
    public static void ReleaseCard<TBuilder>(
        PopUp popUp, IBasicPopUpRoute route, UniversalPopUpFactory popUpFactory, UniversalRouteFactory routeFactory, MapTab<TBuilder> tab)
        where TBuilder : Component, ISeasonMap
    {
        popUpFactory.ReleasePopUp(popUp);
        routeFactory.ReleaseRoute(route);
        tab.UnblockCamera();
    }

    /// <summary>Lets the menu's tutorials look at a tab a frame after it shows.</summary>
    public static async Task LaunchTutorialsNextFrame(MainMenuTabContent tab, MainMenuSceneTutorialsController tutorials)
    {
        await Wait.Frame(tab.Lifetime);
        tutorials.TryToLaunchTutorials();
    }

    public const string MissingLevelMessage = "This level is no longer in the game";
}
