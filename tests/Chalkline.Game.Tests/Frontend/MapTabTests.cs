namespace Chalkline.Game.Tests;

public class MapTabTests
{
    private static TestGame Menu(int careerWins, bool celebrities = false) => MapPointer.OpenMenu(celebrities: celebrities, prepare: game =>
    {
        Progress.WinCareer(game, careerWins);
        game.SkipTutorials();
    });

    [Fact]
    public void ATapOnAnOpenLevelOpensItsCardAndPlayHandsItToTheMatch()
    {
        using var game = Menu(careerWins: 2);
        var levels = MapPointer.CareerLevels(game).ToList();

        // A closed level only answers with a sound.
        MapPointer.Tap(game, levels[5]);
        Assert.False(MenuCards.IsOpen(game));
        Assert.Contains(game.PlayedSounds, sound => sound.Contains("level-locked"));

        MapPointer.Tap(game, levels[2]);
        game.Run(1.5f);
        Assert.True(MenuCards.IsOpen(game) && game.Shows(levels[2].ConsctructedSeasonLevelData.LevelID is var id ? LevelName(game, id) : ""));
        var camera = game.Get<MainMenuWorldCameraWidget>();
        Assert.True(camera.IsClickBlocked && camera.IsScrollBlocked);

        MenuCards.Close(game);
        Assert.False(MenuCards.IsOpen(game));
        Assert.False(camera.IsClickBlocked || camera.IsScrollBlocked);
        Assert.Empty(game.Get<PreviewScenarioControllerService>().RequestFriendsConfigs());

        MapPointer.Tap(game, levels[1]);
        game.Tap("PLAY");
        game.UntilScene(SceneType.GameScene);
        var handOver = game.Get<GameLevelTransitionData>();
        Assert.Equal((GameplayProgressionServiceType.Career, 1), (handOver.GameplayProgressionServiceType, handOver.SeasonLevelData!.LevelIndexInGame));
    }

    /// <summary>The path climbs so steeply that the box of the level in front rises over the pedestal behind it on the screen.</summary>
    [Fact]
    public void ATapAnywhereOnAPedestalsTopOpensThatLevelAndNotTheOneInFront()
    {
        using var game = Menu(careerWins: 9);
        var levels = MapPointer.CareerLevels(game).Take(10).ToList();
        var camera = game.Get<MainMenuWorldCameraWidget>().RequestCamera();
        // On the top's middle, its near, far, left and right edges, and on the number.
        Vector3[] spots =
        [
            Vector3.Zero, new(0f, 0f, -0.7f), new(0f, 0f, 0.7f), new(-0.7f, 0f, 0f), new(0.7f, 0f, 0f),
            new(0f, (LevelWidgetTemplate.NumberHeight - PedestalMeshes.Height) / PedestalMeshes.Radius, 0f),
        ];
        foreach (var level in levels.Skip(1))
        {
            MapPointer.Show(game, level);
            var name = LevelName(game, level.ConsctructedSeasonLevelData.LevelID);
            foreach (var spot in spots)
            {
                var top = level.Node.Position + new Vector3(0f, PedestalMeshes.Height, 0f) + spot * PedestalMeshes.Radius;
                game.Tap(camera.WorldToScreen(top).XY);
                game.Run(1.5f);
                Assert.True(MenuCards.IsOpen(game) && game.Shows(name), $"{name} at {spot}");
                MenuCards.Close(game);
            }
        }
    }

    private static string LevelName(TestGame game, string id) => game.Get<UniqueLevelsCollectionConfigProvider>().RequestLevelConfigByID(id)!.LevelName;

    [Theory]
    [InlineData(1, "career-level <color=green>10</color>")]
    [InlineData(9, "career-level <color=green>50</color>")]
    public void AClosedCelebrityLevelSaysWhichCareerWinOpensIt(int level, string text)
    {
        using var game = Menu(careerWins: 5, celebrities: true);
        var levels = MapPointer.CelebrityLevels(game).ToList();
        MapPointer.Show(game, levels[level]);
        MapPointer.Tap(game, levels[level]);
        Assert.True(game.Shows(text), text);
        Assert.False(MenuCards.IsOpen(game));

        MapPointer.Show(game, levels[0]);
        MapPointer.Tap(game, levels[0]);
        game.Run(1.5f);
        Assert.True(game.Shows("STAR MOMENT"));
        game.Tap("PLAY");
        game.UntilScene(SceneType.GameScene);
        Assert.Equal(GameplayProgressionServiceType.CelebritiesMoments, game.Get<GameLevelTransitionData>().GameplayProgressionServiceType);
    }

    [Fact]
    public void AFingerThatWandersScrollsTheMapInsteadOfTapping()
    {
        using var game = Menu(careerWins: 13);
        var camera = game.Get<MainMenuWorldCameraWidget>();
        var level = MapPointer.CareerLevels(game).ElementAt(13);
        var start = camera.RigZ;

        // A small wobble still taps.
        var at = MapPointer.At(game, level);
        game.Press(at);
        game.MoveTo(at + new Vector2(20f, 20f), 0.1f);
        game.Release();
        game.Run(1.5f);
        Assert.True(MenuCards.IsOpen(game));
        MenuCards.Close(game);

        // Half the screen upwards moves the camera 10 back, and a long pull past the end eases back to it.
        game.Drag(at, at + new Vector2(0f, Screen.Height / 2f), 0.5f);
        Assert.False(MenuCards.IsOpen(game));
        // The release lets it glide a little further.
        Assert.InRange(camera.RigZ, start - 12f, start - 9.9f);
        game.Drag(new(540f, 400f), new(540f, 1600f), 0.3f);
        game.Drag(new(540f, 400f), new(540f, 1600f), 0.3f);
        game.Run(3f);
        Assert.Equal(camera.Restraints.X, camera.RigZ, 2);
    }

    [Fact]
    public void ALevelTheGameNoLongerHasIsToldAndTheMapStaysUsable()
    {
        using var game = MapPointer.OpenMenu(prepare: game =>
        {
            game.ExpectError("CRITICAL FAILURE");
            Progress.WinCareer(game, 3);
            game.Get<CareerService>().RequestCareerSeasonsSaveDataCollection()[0].SeasonLevelsCollection[3].LevelID = "gone-level";
        });

        var levels = MapPointer.CareerLevels(game).ToList();
        MapPointer.Tap(game, levels[3]);
        Assert.True(game.Shows(MapTabs.MissingLevelMessage));
        Assert.False(MenuCards.IsOpen(game));

        MapPointer.Tap(game, levels[2]);
        game.Run(1.5f);
        Assert.True(MenuCards.IsOpen(game));
    }

    [Fact]
    public void TheFirstVisitOpensTheFirstCardByItselfAndLaterOnesDoNot()
    {
        using var folder = new TemporaryFolder();
        using (var game = MapPointer.OpenMenu(new() { DataPath = folder.Path }, firstVisit: true))
        {
            game.Run(1.5f);
            Assert.True(MenuCards.IsOpen(game));
            Assert.True(game.Get<TutorialsProgressionService>().IsTutorialFinished(TutorialsIDataBase.MMT_SHOW_FIRST_LEVEL_TUTORIAL));
        }

        using var again = MapPointer.OpenMenu(new() { DataPath = folder.Path }, firstVisit: true);
        again.Run(1.5f);
        Assert.False(MenuCards.IsOpen(again));
    }
}
