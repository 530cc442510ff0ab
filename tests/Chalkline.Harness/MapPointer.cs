namespace Chalkline.Harness;

/// <summary>Where things of the season maps are on the screen, for a finger to find them.</summary>
public static class MapPointer
{
    /// <summary>Opens the menu on the tab of a progression, as after a match of it, with the first visit's card already seen.</summary>
    public static TestGame OpenMenu(TestOptions? options = null, bool celebrities = false, bool firstVisit = false, Action<TestGame>? prepare = null) =>
        MainMenu.Open(options, firstVisit: firstVisit, prepare: game =>
        {
            prepare?.Invoke(game);
            if (celebrities)
                game.Get<GameLevelTransitionData>().GameplayProgressionServiceType = GameplayProgressionServiceType.CelebritiesMoments;
        });

    /// <summary>The top of a level's pedestal as the map camera shows it.</summary>
    public static Vector2 At(TestGame game, WorldLevelWidget level) =>
        game.Get<MainMenuWorldCameraWidget>().RequestCamera().WorldToScreen(level.Node.Position + new Vector3(0f, PedestalMeshes.Height, 0f)).XY;

    /// <summary>Taps a level as a player would, and lets the press play out.</summary>
    public static void Tap(TestGame game, WorldLevelWidget level)
    {
        game.Tap(At(game, level));
        game.Run(0.4f);
    }

    public static IEnumerable<WorldLevelWidget> CareerLevels(TestGame game) =>
        game.Get<CareerWorldBuilder>().SeasonWidgets.SelectMany(season => season.LevelsHolderWidget.WorldLevelWidgetsCollection);

    public static IEnumerable<WorldLevelWidget> CelebrityLevels(TestGame game) =>
        game.Get<CelebritiesMomentsWorldBuilder>().SeasonWidgets.SelectMany(season => season.LevelsHolderWidget.WorldLevelWidgetsCollection);

    /// <summary>Moves the camera until a level is on the screen, as a player would scroll to it.</summary>
    public static void Show(TestGame game, WorldLevelWidget level)
    {
        game.Get<MainMenuWorldCameraWidget>().PositionCameraWithClamp(level.Node.Position);
        game.Step(2);
    }
}

/// <summary>The level cards as the menu shows them.</summary>
public static class MenuCards
{
    public static bool IsOpen(TestGame game) => game.All<LevelPopUp>().Any();

    public static void Close(TestGame game)
    {
        game.Tap(game.All<IconButton>().Single(button => button.Name == "Close" && button.GetAbove<LevelPopUp>() is not null));
        game.Run(0.8f);
    }
}
