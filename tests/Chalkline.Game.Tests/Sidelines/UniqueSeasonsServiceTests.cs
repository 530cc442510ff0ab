/*
 * Checks how a career's seasons are offered, built, stored and finished. xUnit makes a new
 * instance of the class for each test case, so the constructor gives each one its own game with an
 * initialised season service, and Dispose ends that game. The season tests append seasons through
 * the service interface and read back the levels, the history and the next offers. VariantsPair,
 * which picks two offers from a history, is tested directly with plain letters.
 */
namespace Chalkline.Game.Tests.Sidelines;

public sealed class UniqueSeasonsServiceTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithServices();

    public UniqueSeasonsServiceTests() => _game.Get<IUniqueSeasonsService>().Initialize();

    public void Dispose() => _game.Dispose();

    private IUniqueSeasonsService Seasons => _game.Get<IUniqueSeasonsService>();

    [Theory]
    [InlineData("A", "ABC", "BC")]
    [InlineData("AB", "ABC", "AB")] // both first items picked: the walk ends on B, which is picked too
    [InlineData("A", "AB", "AB")] // the only other item is picked
    [InlineData("", "ABC", "AB")]
    [InlineData("BXB", "ABC", "AC")] // history outside the offers is dropped; A is still free
    [InlineData("B", "ABC", "AC")]
    [InlineData("ABCA", "ABCD", "AB")] // the walk always ends on a picked item, so D is never reached
    public void OffersMoveOnFromWhatWasPicked(string history, string available, string pair)
    {
        // Each letter becomes one item, so "BXB" is a history of three picks. The predicate
        // accepts whatever it is given, which leaves the history and the order of the offers to
        // decide the pair.
        var (first, second) = VariantsPair.Request("Test", history.Select(c => c.ToString()), [.. available.Select(c => c.ToString())], _ => true);

        Assert.Equal(pair, first + second);
    }

    /// <summary>
    /// Assert.Throws accepts exactly InvalidOperationException, not a subclass, and returns it, so
    /// that its message can be compared with the constant.
    /// </summary>
    [Fact]
    public void FewerThanTwoOffersFail() =>
        Assert.Equal(VariantsPair.TOO_FEW, Assert.Throws<InvalidOperationException>(() => VariantsPair.Request("Test", [], ["A"], _ => true)).Message);

    [Fact]
    public void TheFirstSeasonBeginsWithTheTutorialAndTheClubPlaysEveryLevel()
    {
        string[] tutorials = ["Tutorial_passes", "Tutorial_throwes", "Tutorial_dunkes"]; // as the career plays them
        var configured = Seasons.RequestSeasonConfigByClubType(SportClubType.Dragons)!.AvailableSeasonLevels!;

        Seasons.AppendNewSeasonHistory(SportClubType.Dragons);

        var season = Assert.Single(Seasons.RequestHistorySaveData());
        Assert.Equal((SportClubType.Dragons, "", 0), (season.SeasonClubType, season.SeasonPlayerID, season.SeasonOrderIndex));
        // A first season has ten levels: the three tutorials, then the first 10 - 3 = 7 configured
        // ones, in that order.
        Assert.Equal([.. tutorials, .. configured.Take(10 - tutorials.Length)], season.SeasonLevels.Select(level => level.LevelID));
        Assert.All(season.SeasonLevels, level => Assert.Equal(SportClubType.Dragons, level.FriendClubType));
        Assert.All(season.SeasonLevels, level => Assert.NotEqual(SportClubType.Dragons, level.EnemyClubType));
        // The placeholder player may not stand in either team of a tutorial, while the last level
        // must have one among the friends.
        var tutorialPlayers = season.SeasonLevels.Take(tutorials.Length).SelectMany(level => level.FriendsPlayersIDs!.Concat(level.EnemyPlayersIDs!));
        Assert.DoesNotContain(UniquePlayerConfig.PLAYER_PLACEHOLDER_ID, tutorialPlayers);
        Assert.Contains(UniquePlayerConfig.PLAYER_PLACEHOLDER_ID, season.SeasonLevels[^1].FriendsPlayersIDs!);
    }

    [Fact]
    public void ACelebritySeasonPutsTheCelebrityInEveryTutorialPlaceAndIsStoredForTheNextStart()
    {
        // The order matters: the celebrity season takes index 0 and with it the tutorials, and the
        // club season follows at index 1.
        Seasons.AppendNewSeasonHistory("brennock");
        Seasons.AppendNewSeasonHistory(SportClubType.Irons);

        var (celebrity, club) = (Seasons.RequestSeasonSaveData(0)!, Seasons.RequestSeasonSaveData(1)!);
        Assert.Equal((SportClubType.None, "brennock"), (celebrity.SeasonClubType, celebrity.SeasonPlayerID));
        Assert.Contains("brennock", celebrity.SeasonLevels[0].FriendsPlayersIDs!);
        Assert.Equal(SportClubType.Shokers, celebrity.SeasonLevels[0].FriendClubType);
        // As a second season it gets no tutorials: its levels are the configured list, whole and
        // in order.
        Assert.Equal(Seasons.RequestSeasonConfigByClubType(SportClubType.Irons)!.AvailableSeasonLevels!, club.SeasonLevels.Select(level => level.LevelID));

        var stored = _game.Get<ISaveLoadSystem>().Require<UniqueSeasonsServiceSaveData>(SaveDataIds.UNIQUE_SEASONS_SAVE_DATA);
        Assert.Equal([0, 1], stored.SeasonsSaveData.Select(season => season.SeasonOrderIndex));
        // Load and a second Initialize repeat a start of the game, after which the history must
        // hold both seasons in their old order.
        _game.Get<ISaveLoadSystem>().Load();
        Seasons.Initialize();
        Assert.Equal(["brennock", ""], Seasons.RequestHistorySaveData().Select(season => season.SeasonPlayerID));
    }

    [Fact]
    public void TheNextOffersDependOnTheHistoryAndASelectionIsNeededOnlyAfterAFinishedSeason()
    {
        Assert.True(Seasons.NeedTeamSelection());
        Assert.Equal((SportClubType.Dragons, SportClubType.Irons), Seasons.RequestHistoryVariantsClubs());

        Seasons.AppendNewSeasonHistory(SportClubType.Dragons);
        Assert.False(Seasons.NeedTeamSelection());
        Assert.Equal((SportClubType.Irons, SportClubType.Phantoms), Seasons.RequestHistoryVariantsClubs());

        // The index alone picks the season to finish. That season has ten levels, so the 30 stars
        // below come to three a level.
        var level = new SeasonLevelData { SeasonIndex = 0 };
        Seasons.TryForceCompleteSeason(level);
        Assert.True(Seasons.NeedTeamSelection());
        Assert.Equal(30, Seasons.CalculateSeasonStarsAmount(Seasons.RequestSeasonSaveData(0)!));
    }

    [Fact]
    public void AnUnknownCelebrityIsNotStored()
    {
        // The errors are announced before the call that logs them. An unknown name must leave the
        // history empty, not add a season without levels.
        _game.ExpectError("Cannot find season config: nobody");
        _game.ExpectError("Not enough unique levels");
        _game.ExpectError("was not stored");

        Seasons.AppendNewSeasonHistory("nobody");

        Assert.Empty(Seasons.RequestHistorySaveData());
    }
}
