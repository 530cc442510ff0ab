/*
 * Runs career seasons on the services without starting a match, and checks which message a win
 * brings and in what order seasons repeat. Win reports one level to CareerService and reads the
 * message straight afterwards; WinEveryLevel does this for a season's levels in order. xUnit
 * creates the class anew for each test, so progress does not carry over.
 */
namespace Chalkline.Game.Tests.Progression;

public sealed class CareerTests : IDisposable
{
    private const string GameMode = "Unlocked super-stars game mode", NewLevel = "Unlocked new super-stars level", None = "";

    private readonly TestGame _game = TestGame.WithServices();

    public void Dispose() => _game.Dispose();

    private CareerService Career => _game.Get<CareerService>();

    [Fact]
    public void OnlyTheFifthFirstWinOfTheFirstSeasonAnnouncesTheSuperStarsMode()
    {
        Career.TryToBuildFirstSeason();

        Assert.Equal([None, None, None, None, GameMode, None, None, None, None, NewLevel], WinEveryLevel(season: 0));
        Assert.Equal(None, Win(season: 0, level: 4));

        // Season 1 has to be added to the save, from the last level of season 0, before its levels
        // can be won.
        Career.TryToExpandSeasonsSaveData(new() { SeasonIndex = 0, LevelIndexInSeason = 9 });
        Assert.Equal([None, None, None, None, NewLevel, None, None, None, None, NewLevel], WinEveryLevel(season: 1));
    }

    [Fact]
    public void AfterTheLastSeasonTheCareerGoesRoundAllButTheFirst()
    {
        var authored = _game.Get<CareerSeasonsCollection>().CareerSeasonsConfigsCollection;
        var configs = _game.Get<CareerSeasonsCollectionProvider>();
        configs.Initialize();

        const int Rounds = 3;
        // With four authored seasons this asks for 1 + 3 * 3 = 10 indexes: the first season once,
        // then the other three in three rounds.
        var seasons = Enumerable.Range(0, 1 + Rounds * (authored.Count - 1)).Select(configs.TryToGetSeasonConfigForOrderIndex);

        Assert.Equal([authored[0], .. Enumerable.Repeat(authored.Skip(1), Rounds).SelectMany(round => round)], seasons);
    }

    private string[] WinEveryLevel(int season) => [.. Enumerable.Range(0, ISeasonSaveData.LevelCount).Select(level => Win(season, level))];

    private string Win(int season, int level)
    {
        Career.TryToProgressSeason(new() { SeasonIndex = season, LevelIndexInSeason = level }, 2);
        return Career.TryToGetProgressionMessage()?.MessageData ?? None;
    }
}
