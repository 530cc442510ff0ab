/*
 * Checks what a won level shows, pays and stores, and where its pop-up leads. Most tests win a
 * match by a throw at the rim, let the win pop-up open, then tap its buttons by their text and
 * compare coins, energy or stars. Others launch a pop-up straight from its service, to choose
 * arguments that a played match would not give. Matches start with no coins, so the coin count is
 * what the win has paid.
 */
namespace Chalkline.Game.Tests.Match.PopUps;

public class LevelWinTests
{
    private const string Twice = "x2 <icon=coin>";

    [Fact]
    public void AWinShowsAndStoresItsStarsPaysOnceAndOutlastsARestart()
    {
        using var folder = new TemporaryFolder();
        // The inner block disposes the first game before the second opens the same folder, so the
        // second knows only what was stored.
        using (var game = new PopUpMatch([Drills.HalfCourt], options: new() { DataPath = folder.Path }))
        {
            game.Throw("rim");
            game.UntilOpen<LevelWinPopUp>();
            game.Run(5f);
            // Only stars on the crest count here, since others may be on screen. Two are earned,
            // the same number that the career reports after the restart.
            Assert.Equal([true, true, false], game.All<Star>().Where(star => star.Parent is VictoryCrest).Select(star => star.IsEarned));

            game.Tap("HOME");
            game.UntilScene(SceneType.MainMenu);
            Assert.False(game.IsOpen<LevelWinPopUp>());
        }

        using var restarted = TestGame.WithServices(new() { DataPath = folder.Path });
        Assert.Equal(2, restarted.Get<CareerService>().CalculateSeasonStarsAmount(0));
        Assert.Equal(25, restarted.Get<IGameResourcesService>().GetCount(ResourceType.Coins));
    }

    [Fact]
    public void OnlyAWatchedVideoDoublesTheCoinsAndOnlyOnceAWin()
    {
        using var game = new PopUpMatch([Drills.Dunk]);
        game.Throw("rim");

        game.Tap(Twice);
        game.SeeVideo(toTheEnd: false);
        Assert.Equal(25, game.Coins);

        // Single throws if the label is gone, so this line also shows that the stopped video left
        // the doubling on offer.
        var spot = game.All<Label>().Single(label => label.Text == Twice).ScreenRect.Center;
        game.Tap(spot);
        game.SeeVideo(toTheEnd: true);
        game.Run(2f);
        Assert.Equal((50, false), (game.Coins, game.Shows(Twice)));

        game.Tap("HOME");
        game.UntilScene(SceneType.MainMenu);
        game.OpenMatch(Drills.Level(Drills.Dunk));
        game.Throw("rim");
        game.Tap(Twice);
        game.SeeVideo(toTheEnd: true);
        // The first match left 50 coins. The second win pays 25 and its own video another 25,
        // which makes 100.
        Assert.Equal(100, game.Coins);
    }

    /// <summary>
    /// Level index 9 is the last of a season. A career win pays 25 coins whether or not it is the
    /// first, while the first win of the last level in the other kind of season pays 200 coins and
    /// 25 energy.
    /// </summary>
    [Theory]
    [InlineData(GameplayProgressionServiceType.Career, 8, true, 25, 0)]
    [InlineData(GameplayProgressionServiceType.Career, 9, false, 25, 0)]
    [InlineData(GameplayProgressionServiceType.CelebritiesMoments, 9, true, 200, 25)]
    public void TheRewardFollowsTheKindOfSeasonAndTheFirstWinOfItsLastLevel(
        GameplayProgressionServiceType type, int level, bool isFirst, int coins, int energy)
    {
        using var game = new PopUpMatch([Drills.Dunk]);
        var energyBefore = game.Energy;

        game.Get<GeneralGameScenePopUpsService>().LaunchPopUpLevelWin(isFirst, new() { LevelIndexInSeason = level }, type, [], null);
        game.Until(() => game.Shows("HOME"));

        Assert.Equal((coins, energy), (game.Coins, game.Energy - energyBefore));
    }

    /// <summary>
    /// The winning stroke itself costs one energy, so a first win comes to 25 - 1 = 24 and a
    /// repeated one to -1.
    /// </summary>
    [Theory]
    [InlineData(false, 25 - 1)]
    [InlineData(true, -1)]
    public void TheFirstCareerWinOfASeasonsTenthLevelRefillsEnergy(bool wonBefore, int energyChange)
    {
        using var game = new PopUpMatch([Drills.Dunk], levelIndex: 9);
        // Records the win beforehand, so that the one played below is no longer the first.
        if (wonBefore)
            game.Get<CareerService>().TryToProgressSeason(new() { LevelIndexInSeason = 9 }, 1);
        var energy = game.Energy;

        game.Throw("rim");
        game.Until(() => game.Shows("HOME"));

        Assert.Equal(energyChange, game.Energy - energy);
    }

    [Fact]
    public void AWinThatFallsDueBehindTheEnergyOfferOpensWhenItCloses()
    {
        using var game = new PopUpMatch([Drills.Dunk]);
        game.Throw("rim");
        game.OpenEnergyOffer();
        // In three seconds the win falls due while the energy offer is still in front of it.
        game.Run(3f);

        game.Close(Assert.IsType<NotEnoughEnergyPopUp>(game.The<PopUp>()));
        game.Tap("HOME");

        game.UntilScene(SceneType.MainMenu);
        Assert.Equal(25, game.Coins);
    }

    [Fact]
    public void QuittingDiscardsAWinThatWasHeld()
    {
        using var game = new PopUpMatch([Drills.Dunk]);
        game.Throw("rim");
        game.OpenSettings();
        game.Run(3f);

        game.Tap("QUIT");
        game.Close(game.The<GameSceneSettingsPopUp>());
        // Waits for either ending, so that a win that wrongly opens is caught by the final check
        // and not by a timeout.
        game.Until(() => game.IsOpen<LevelWinPopUp>() || game.Scene == SceneType.MainMenu);
        game.Run(3f);

        Assert.Equal((false, 0), (game.IsOpen<LevelWinPopUp>(), game.Coins));
    }

    [Fact]
    public void TheLastWinOfASeasonIsAnnouncedAndLeadsToItsStatistics()
    {
        using var game = new PopUpMatch([Drills.Dunk], levelIndex: 9);
        var career = game.Get<CareerService>();
        // Nine levels with two stars each give 18 stars. The played win adds three, which makes
        // the 21 in the statistics.
        for (var level = 0; level < 9; level++)
            career.TryToProgressSeason(new() { LevelIndexInSeason = level }, 2);
        // Takes any message these wins have left, so that the one awaited below comes from the
        // played win.
        career.TryToGetProgressionMessage();
        var shots = career.RequestSeasonGameplayStatistics(0)!.ThrowScoreData;
        shots.ScoresDataCollection.AddRange([new(), new()]);
        shots.ThrowFailsAmount = 1;

        game.Throw("rim");
        game.Until(() => game.Shows("Unlocked new super-stars level"));
        game.Tap("HOME");

        // Two scores and one fail make 2 of 3, or 66.7 percent, which is shown cut down to 66.
        Assert.Equal(["2", "0", "21", "1", "66%"], FiguresOf(game.UntilOpen<SeasonStatisticsPopUp>()));
        game.Tap("HOME");
        game.UntilScene(SceneType.MainMenu);
    }

    [Fact]
    public void ASeasonWithoutStatisticsShowsZerosAndCanBeLeft()
    {
        using var game = new PopUpMatch([Drills.Dunk]);
        game.ExpectError("Can not request season save data");

        game.Get<GeneralGameScenePopUpsService>().LaunchSeasonStatisticsPopUp(7, GameplayProgressionServiceType.Career);

        // With no throws at all the percentage has to come out as 0%.
        Assert.Equal(["0", "0", "0", "0", "0%"], FiguresOf(game.UntilOpen<SeasonStatisticsPopUp>()));
        game.Tap("HOME");
        game.UntilScene(SceneType.MainMenu);
    }

    /// <summary>
    /// The figure is the last label in each row, after any caption.
    /// </summary>
    private static IEnumerable<string> FiguresOf(PopUp statistics) =>
        statistics.Node.GetAllBelow<StatisticsInfoRowWidget>().Select(row => row.Node.Tree().OfType<Label>().Last().Text);
}
