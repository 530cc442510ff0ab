namespace Chalkline.Game.Tests;

public class MenuTutorialTests
{
    [Fact]
    public void FiveWinsOpenTheCelebritiesWithAnOverlayOnTheirButtonAndThenOnTheirFirstLevel()
    {
        using var folder = new TemporaryFolder();
        using (var game = MapPointer.OpenMenu(new() { DataPath = folder.Path }, prepare: game => Progress.WinCareer(game, 5)))
        {
            game.Run(0.8f);
            var tutorials = game.Get<MainMenuSceneTutorialsController>();
            Assert.IsType<TutorialShowCelebritiesMomentsPanel>(tutorials.CurrentTutorial);
            Assert.True(game.Shows("SUPERSTAR MOMENTS ARE OPEN!"));

            // Outside its hole the overlay takes the tap: the map stays shut and the settings do not open.
            MapPointer.Tap(game, MapPointer.CareerLevels(game).ElementAt(5));
            game.TapSettings();
            game.Run(0.5f);
            Assert.Empty(game.All<PopUp>());

            game.Tap("STARS");
            game.Run(0.8f);
            Assert.Equal(BottomMenuButtonType.Celebrities, game.OpenTab());
            Assert.IsType<TutorialShowCelebritiesMomentsLevel>(tutorials.CurrentTutorial);
            Assert.True(game.Shows("YOUR FIRST SUPERSTAR MOMENT"));

            // The map answers only inside the cut-out, around the first celebrity level, where the overlay's arrow stands in
            // for the level's own.
            var levels = MapPointer.CelebrityLevels(game).ToList();
            Assert.False(levels[0].ShowsPingMarker);
            game.Tap(MapPointer.At(game, levels[0]) + new Vector2(0f, 420f));
            game.Run(0.5f);
            Assert.False(MenuCards.IsOpen(game));
            MapPointer.Tap(game, levels[0]);
            game.Run(1.5f);
            Assert.True(MenuCards.IsOpen(game) && game.Shows("STAR MOMENT"));
            Assert.Null(tutorials.CurrentTutorial);
            Assert.True(levels[0].ShowsPingMarker);
            var store = game.Get<TutorialsProgressionService>();
            Assert.True(store.IsTutorialFinished(TutorialsIDataBase.MMT_SHOW_CELEBRITIES_PANEL)
                && store.IsTutorialFinished(TutorialsIDataBase.MMT_SHOW_CELEBRITIES_LEVEL));
        }

        using var again = MapPointer.OpenMenu(new() { DataPath = folder.Path }, firstVisit: true);
        again.Run(0.8f);
        Assert.Null(again.Get<MainMenuSceneTutorialsController>().CurrentTutorial);
        again.Tap("STARS");
        again.Run(0.8f);
        Assert.Null(again.Get<MainMenuSceneTutorialsController>().CurrentTutorial);
        Assert.False(MenuCards.IsOpen(again));
    }

    [Fact]
    public void FourWinsStartNoOverlay()
    {
        using var game = MapPointer.OpenMenu(prepare: game => Progress.WinCareer(game, 4));
        game.Run(0.8f);
        Assert.Null(game.Get<MainMenuSceneTutorialsController>().CurrentTutorial);
        Assert.True(game.HasLogged("Can not start any tutorial."));
    }

    [Fact]
    public void TheTenthWinShowsTheSeasonsStatisticsAndOpensTheSecondSeason()
    {
        // The season's last level is one whose recorded run the harness can play.
        using var game = MapPointer.OpenMenu(prepare: game =>
        {
            Progress.WinCareer(game, 9);
            game.Get<CareerService>().RequestCareerSeasonsSaveDataCollection()[0].SeasonLevelsCollection[9].LevelID = "level-4";
            foreach (var id in (string[])[TutorialsIDataBase.MMT_SHOW_CELEBRITIES_PANEL, TutorialsIDataBase.MMT_SHOW_CELEBRITIES_LEVEL])
                game.Get<TutorialsProgressionService>().MarkTutorialAsCompleted(id);
        });
        var tenth = MapPointer.CareerLevels(game).ElementAt(9);
        Assert.Equal(WorldLevelWidgetLayoutType.Open, tenth.CurrentState);
        MapPointer.Tap(game, tenth);
        game.Tap("PLAY");
        game.UntilScene(SceneType.GameScene);

        new LevelPlayer(game, "level-4").PlayOpenedMatch(Walkthrough.Load("level-4").BestRun);
        game.Until(() => game.All<LevelWinPopUp>().Any());
        game.Run(1f);
        game.Tap("HOME");
        game.Until(() => game.All<SeasonStatisticsPopUp>().Any());
        game.Run(1f);
        game.Tap("HOME");
        game.UntilScene(SceneType.MainMenu);
        game.Run(0.5f);

        var map = game.Get<CareerWorldBuilder>();
        Assert.Equal(2, map.SeasonWidgets.Count);
        var eleventh = MapPointer.CareerLevels(game).ElementAt(10);
        Assert.Equal(WorldLevelWidgetLayoutType.Open, eleventh.CurrentState);
        Assert.Equal(eleventh.Node.Position.Z, game.Get<MainMenuWorldCameraWidget>().RigZ, 2);
        MapPointer.Tap(game, eleventh);
        game.Run(1.5f);
        Assert.True(MenuCards.IsOpen(game));
    }
}
