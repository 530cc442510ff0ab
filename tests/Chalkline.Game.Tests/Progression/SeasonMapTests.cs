/*
 * Opens the main menu on prepared progress and checks the season maps: how blocks are laid out,
 * which levels are open, what the moving name plates show and how much is drawn on long maps.
 * Progress is written while MapPointer.OpenMenu prepares the game, so that the map is built from
 * it. The tests then read positions, states and labels from the world builders and widgets. Counts
 * of wins stand for places on the map, ten levels to a season.
 */
namespace Chalkline.Game.Tests;

public class SeasonMapTests
{
    /// <summary>
    /// The stars are handed to WinCareer, which goes round them as it wins levels. Tutorials are
    /// skipped so that none takes hold of the menu.
    /// </summary>
    private static TestGame Menu(int careerWins, bool celebrities = false, params int[] stars) => MapPointer.OpenMenu(celebrities: celebrities, prepare: game =>
    {
        Progress.WinCareer(game, careerWins, stars);
        game.SkipTutorials();
    });

    [Fact]
    public void BlocksFollowOneAnotherAndTheCameraIsBoundToTheirLevels()
    {
        // Thirteen wins finish the first season and three levels of the second, which gives two
        // season blocks between the start and the finish, 30 apart.
        using var game = Menu(careerWins: 13, stars: [3, 2, 0]);
        var map = game.Get<CareerWorldBuilder>();
        var blocks = map.Node.Children;
        Assert.Equal([0f, 30f, 60f, 90f], blocks.Select(block => block.LocalPosition.Z));
        Assert.Equal(["Start", "Season", "Season", "Finish"], blocks.Select(block => block.Name));

        // The block still being built stands in the landscape of the season before it: the second season's beach.
        var finish = blocks[^1].Components.OfType<MeshView>().ToList();
        Assert.Same(SeasonLooks.Of(SceneryType.Beach).Ground, finish[0].Material);
        Assert.Same(DioramaMeshes.Works(SceneryType.Beach), finish[1].Mesh);

        var (first, second) = (map.SeasonWidgets[0], map.SeasonWidgets[1]);
        // X is the near bound, at the first level of the first season, and Y the far one, 4 short
        // of the last level of the second.
        Assert.Equal(new Vector2(first.GetFirstLevelPosition().Z, second.GetLastLevelPosition().Z - 4f), map.GetCameraRestrasints());

        var levels = MapPointer.CareerLevels(game).ToList();
        Assert.Equal([.. Enumerable.Repeat(WorldLevelWidgetLayoutType.Completed, 13), WorldLevelWidgetLayoutType.Open, .. Enumerable.Repeat(WorldLevelWidgetLayoutType.Closed, 6)],
            levels.Select(level => level.CurrentState));
        // The index counts from 0 and the label from 1, so the level after thirteen wins has index
        // 13 and reads "14".
        Assert.Equal(13, map.GetTopUnlockedLevelWidget()!.GameLevelIndex);
        Assert.Equal("14", levels[13].Node.Get<WorldLevelWidgetVisualsHandler>()!.LevelLabel.Text);

        // Stars of the second season's levels 0 to 2 were 2, 0 and 3 (the wins go round 3, 2, 0).
        var lit = LevelWidgetTemplate.StarColors.ActiveColor;
        // Index 10 is the second season's first level, and 10 mod 3 = 1 picks the 2 out of 3, 2,
        // 0. Index 14 is still closed and so shows no lit star.
        Assert.Equal([true, true, false], StarsOf(levels[10]).Select(color => color == lit));
        Assert.All(StarsOf(levels[11]), color => Assert.NotEqual(lit, color));
        Assert.All(StarsOf(levels[14]), color => Assert.NotEqual(lit, color));

        // The camera came back to the highest level reached, not to the start of the map.
        Assert.Equal(levels[13].Node.Position.Z, game.Get<MainMenuWorldCameraWidget>().RigZ, 3);
    }

    [Fact]
    public void EveryPlateShowsItsNameWholeForItsFirstMinutes()
    {
        using var game = Menu(careerWins: 13);
        var plates = Plates(game);
        for (var minute = 0; minute < 4; minute++)
        {
            foreach (var labels in plates)
            {
                var half = ((Element)labels[0].Parent!).Size.X / 2f;
                // Offsets are measured from the middle of the plate to the middle of the label.
                // With a half width of 50 and a text of 60, a label at 70 has its near edge at 40
                // and counts as seen, but its far edge at 100 would be cut off.
                var seen = labels.Where(label => MathF.Abs(label.Offset.X) - label.TextSize.X / 2f < half).ToList();
                var name = Assert.Single(seen);
                Assert.True(MathF.Abs(name.Offset.X) + name.TextSize.X / 2f <= half, $"\"{name.Text}\" is cut at the plate's edge");
            }
            game.Run(60f);
        }
    }

    [Fact]
    public void EveryPlateHoldsOneNamesWorthAllTheWayRound()
    {
        using var game = Menu(careerWins: 13);
        var plates = Plates(game);
        // Both copies come round and re-enter on the left within this time; an hour repeats the same lap.
        const float lap = 1600f, step = 5f;
        for (var time = 0f; time < lap; time += step)
        {
            foreach (var labels in plates)
            {
                var half = ((Element)labels[0].Parent!).Size.X / 2f;
                var text = labels[0].TextSize.X;
                // Adds up the part of each copy that lies within the plate. With a half width of
                // 50 and a text of 60, a copy at 40 shows 40 and one at -60 shows 20, together the
                // full 60: what leaves on one side comes in on the other.
                var shown = labels.Sum(label =>
                    MathF.Max(0f, MathF.Min(half, label.Offset.X + text / 2f) - MathF.Max(-half, label.Offset.X - text / 2f)));
                Assert.True(MathF.Abs(shown - text) < 1f, $"\"{labels[0].Text}\" shows {shown:0} of its {text:0} units after {time} s");
            }
            game.Run(step);
        }
    }

    /// <summary>
    /// Collects the labels by canvas, so that the copies of one name stay together, and drops
    /// canvases without any, so that labels[0] exists for the callers. The count of three fits a
    /// map with two seasons and the block still being built.
    /// </summary>
    private static List<List<Label>> Plates(TestGame game)
    {
        var plates = game.All<WorldCanvas>()
            .Select(canvas => canvas.Content.Tree().OfType<Label>().Where(label => label.Text is "SEASON 1" or "SEASON 2" or "SOON").ToList())
            .Where(labels => labels.Count > 0)
            .ToList();
        Assert.Equal(3, plates.Count);
        return plates;
    }

    private static IEnumerable<Color> StarsOf(WorldLevelWidget level) =>
        level.Node.Get<WorldLevelWidgetVisualsHandler>()!.StarsProgressionWidgets.Select(star => star.Color);

    /// <summary>
    /// After twelve career wins levels 0 and 1 are open, while level 4 stays completed although
    /// those between are closed. Four wins open nothing, and the tab stays locked below five.
    /// </summary>
    [Theory]
    [InlineData(12, new[] { 0, 1 }, new[] { 4 })]
    [InlineData(4, new int[0], new int[0])]
    public void CelebrityLevelsOpenWithCareerWins(int careerWins, int[] open, int[] completed)
    {
        using var game = MapPointer.OpenMenu(celebrities: true, prepare: game =>
        {
            foreach (var level in completed)
                game.Get<CelebritiesMomentsService>().TryToProgressSeason(new() { SeasonIndex = 0, LevelIndexInSeason = level }, 2);
            Progress.WinCareer(game, careerWins);
        });

        var states = MapPointer.CelebrityLevels(game).Select(level => level.CurrentState).ToList();
        for (var level = 0; level < states.Count; level++)
        {
            // Completed is asked first, because a level already won keeps that state whether or
            // not the career wins would open it.
            var expected = completed.Contains(level) ? WorldLevelWidgetLayoutType.Completed
                : open.Contains(level) ? WorldLevelWidgetLayoutType.Open
                : WorldLevelWidgetLayoutType.Closed;
            Assert.Equal(expected, states[level]);
        }

        Assert.Equal(open.Length > 0, game.Get<CelebritiesTabController>().DoNeedAttentionPin());
        Assert.Equal(careerWins < 5, game.Get<CelebritiesTabController>().IsLocked());
    }

    [Fact]
    public void AMapWithoutSeasonsHoldsOnlyItsEndsAndTheMenuStaysUsable()
    {
        // As when no season of theirs could be built from the catalogue.
        using var game = MapPointer.OpenMenu(celebrities: true, prepare: game =>
        {
            // The stored seasons are emptied and the error is announced during preparation, since
            // the menu reads the one and may log the other as it opens.
            game.Get<ISaveLoadSystem>().Require<CelebritiesMomentsSaveData>(SaveDataIds.CELEBRITIES_MOMENTS_SAVE_DATA).SeasonSaveDataCollection.Clear();
            Progress.WinCareer(game, 6);
            game.ExpectError("Missing level-widget");
        });

        var map = game.Get<CelebritiesMomentsWorldBuilder>();
        Assert.Equal([0f, 30f], map.Node.Children.Select(block => block.LocalPosition.Z));
        // With no level to narrow them, the bounds stay inverted, the lower one at the largest
        // float. The drag below checks that the camera copes and stays at 0.
        Assert.Equal(new Vector2(float.MaxValue, float.MinValue), map.GetCameraRestrasints());
        Assert.False(game.Get<CelebritiesTabController>().DoNeedAttentionPin());

        // Its tutorial has no level to point at: it leaves the screen to the player, and is offered again another time.
        Assert.Null(game.Get<MainMenuSceneTutorialsController>().CurrentTutorial);
        Assert.False(game.Get<TutorialsProgressionService>().IsTutorialFinished(TutorialsIDataBase.MMT_SHOW_CELEBRITIES_LEVEL));

        game.Drag(new(540f, 900f), new(540f, 1300f));
        game.Run(1f);
        Assert.Equal(0f, game.Get<MainMenuWorldCameraWidget>().RigZ);
        game.Tap("CAREER");
        // Six wins leave the level with index 6 as the next one open, so tapping it must bring up
        // its card.
        MapPointer.Tap(game, MapPointer.CareerLevels(game).ElementAt(6));
        game.Run(1.5f);
        Assert.True(MenuCards.IsOpen(game));
    }

    [Fact]
    public void AFrameCostsTheSameWithTwentySeasonsOrFifty()
    {
        int few;
        using (var game = Menu(careerWins: 3))
            few = Drawn(game);

        // At the top of a longer map the camera sees a season more than at the top of the first.
        int twenty;
        // 190 wins fill 19 seasons and open the twentieth, just as 490 open the fiftieth. The
        // earlier games are disposed of before the next is opened.
        using (var game = Menu(careerWins: 190))
            twenty = Drawn(game);

        using var many = Menu(careerWins: 490);
        Assert.Equal(50, many.Get<CareerWorldBuilder>().SeasonWidgets.Count);
        Assert.Equal(twenty, Drawn(many));
        Assert.InRange(twenty, few, 2 * few);

        // Scrolled back to the start, the map still wakes only what the camera sees.
        var camera = many.Get<MainMenuWorldCameraWidget>();
        camera.PositionCameraWithClamp(new(0f, 0f, camera.Restraints.X));
        // Blocks wake and sleep as frames pass, so the moved camera needs a couple of steps before
        // they are counted.
        many.Step(2);
        Assert.InRange(many.Get<CareerWorldBuilder>().Node.Children.Count(block => block.Active), 2, 4);

        static int Drawn(TestGame game) => game.All<Visual>().Count(visual => visual.Enabled);
    }
}
