namespace Chalkline.Harness;

/// <summary>Ways into the main menu, and what a test looks for there.</summary>
public static class MainMenu
{
    /// <summary>Boots a game whose user has chosen an avatar already, and waits until the menu shows.</summary>
    /// <param name="firstVisit">Whether the menu has never been seen, so that the first level's card opens by itself.</param>
    public static TestGame Open(TestOptions? options = null, GameSettings? settings = null, Action<TestGame>? prepare = null, bool firstVisit = false)
    {
        var game = TestGame.WithServices(options, settings);
        try
        {
            game.Get<PlayerAvatarService>().SavePlayerAvatarID(new(), CountryType.Brazil);
            if (!firstVisit)
                game.Get<TutorialsProgressionService>().MarkTutorialAsCompleted(TutorialsIDataBase.MMT_SHOW_FIRST_LEVEL_TUTORIAL);
            prepare?.Invoke(game);
            game.OpenScene(SceneType.MainMenu);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Opens a scene as the scene loader does, and waits until it says that it may be shown.</summary>
    public static void OpenScene(this TestGame game, SceneType scene)
    {
        var isReady = false;
        void Ready() => isReady = true;
        SceneManagerHelper.OnSceneReadyToShow.Add(Ready);
        try
        {
            game.Scenes.Open((int)scene);
            game.Until(() => isReady);
        }
        finally
        {
            SceneManagerHelper.OnSceneReadyToShow.Remove(Ready);
        }
    }

    /// <summary>Counts the menu's overlays as seen, for a test of something else that opens the celebrities.</summary>
    public static void SkipTutorials(this TestGame game)
    {
        foreach (var id in (string[])[TutorialsIDataBase.MMT_SHOW_CELEBRITIES_PANEL, TutorialsIDataBase.MMT_SHOW_CELEBRITIES_LEVEL])
            game.Get<TutorialsProgressionService>().MarkTutorialAsCompleted(id);
    }

    public static BottomMenuButtonType OpenTab(this TestGame game) => game.Get<BottomMenuPanelController>().RequestCurrentOpenedTabType();

    /// <summary>The contents of the tabs that are showing.</summary>
    public static IEnumerable<MainMenuTabContent> ShownTabs(this TestGame game) =>
        game.All<MainMenuTabContent>().Where(tab => tab.Node.Active);

    public static void TapSettings(this TestGame game) => game.Tap(game.All<IconButton>().Single(button => button.Name == "Settings"));

    /// <summary>Wins the first levels of the first career season.</summary>
    public static void WinCareerLevels(this TestGame game, int count)
    {
        var career = game.Get<CareerService>();
        career.TryToBuildFirstSeason();
        for (var level = 0; level < count; level++)
            career.TryToProgressSeason(new() { LevelIndexInSeason = level }, 3);
        while (career.TryToGetProgressionMessage() is not null) { }
    }
}
