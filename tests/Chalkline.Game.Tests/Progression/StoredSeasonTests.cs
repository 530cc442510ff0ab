/*
 * Damages a stored first season and checks that the next start repairs it without losing its
 * stars. Three games run one after another on the same data folder: the first wins levels and
 * spoils the save, the second must mend it and log what it changed, and the third must find
 * nothing left to mend. Rename and FirstSeasonOf hide the differences between career and celebrity
 * seasons, so that one test covers both.
 */
namespace Chalkline.Game.Tests;

/// <summary>An update of the game may rename or drop a level or a player that a stored season names.</summary>
public class StoredSeasonTests
{
    [Theory]
    [InlineData(GameplayProgressionServiceType.Career)]
    [InlineData(GameplayProgressionServiceType.CelebritiesMoments)]
    public void AStoredSeasonThatNamesWhatTheGameNoLongerHasIsMadeAgainAndKeepsItsStars(GameplayProgressionServiceType kind)
    {
        // Declared before the games so that it is disposed of last, after they have let go of
        // their files.
        using var data = new TemporaryFolder();
        string[] levels;
        using (var before = TestGame.WithServices(new() { DataPath = data.Path }))
        {
            var (progression, season) = FirstSeasonOf(before, kind);
            progression.TryToProgressSeason(new() { SeasonIndex = 0, LevelIndexInSeason = 0 }, 2);
            progression.TryToProgressSeason(new() { SeasonIndex = 0, LevelIndexInSeason = 4 }, 1);
            // The IDs are copied before the damage, as the expected result of the repair.
            levels = [.. season.Levels.Select(level => level.LevelID)];
            // Level 5 stands where the configuration has another since, and names a player who is gone.
            (season.Levels[0].LevelID, season.Levels[4].LevelID, season.Levels[4].EnemyPlayersIDs![0]) = ("gone-level", levels[5], "gone-player");
            // Level 5 now names a level that still exists, so the repair must keep that ID and
            // replace just the missing player.
            levels[4] = levels[5];
            Rename(season, "gone-season");
            // The season was edited in place, and a further win gives the service cause to store
            // it. Its one star must not lower the two already held, as the expected (0, 2) shows.
            progression.TryToProgressSeason(new() { SeasonIndex = 0, LevelIndexInSeason = 0 }, 1);
        }

        using (var game = TestGame.WithServices(new() { DataPath = data.Path }))
        {
            var (_, mended) = FirstSeasonOf(game, kind);

            Assert.Equal(levels, mended.Levels.Select(level => level.LevelID));
            Assert.DoesNotContain("gone-player", mended.Levels[4].EnemyPlayersIDs!);
            Assert.NotEqual("gone-season", mended.ConfigID);
            Assert.Equal([(0, 2), (4, 1)], mended.Progression.Select(entry => (entry.SeasonLevelIndex, entry.StarsAmount)));
            Assert.True(game.HasLogged($"level 1, \"gone-level\", is made again as \"{levels[0]}\""));
            // The log counts levels from 1. This one is made again under the same ID, because the
            // player was at fault and not the level.
            Assert.True(game.HasLogged($"level 5, \"{levels[4]}\", is made again as \"{levels[4]}\""));
        }

        // Mended once and for all: the next start finds nothing to change.
        using var again = TestGame.WithServices(new() { DataPath = data.Path });
        Assert.False(again.HasLogged("is brought in line"));
    }

    private static void Rename(ISeasonSaveData season, string id)
    {
        if (season is CareerSeasonSaveData career)
            career.SeasonID = id;
        else
            ((CelebritiesMomentsSeasonSaveData)season).SeasonID = id;
    }

    private static (IGameplayProgressionService, ISeasonSaveData) FirstSeasonOf(TestGame game, GameplayProgressionServiceType kind)
    {
        if (kind == GameplayProgressionServiceType.CelebritiesMoments)
            return (game.Get<CelebritiesMomentsService>(), game.Get<CelebritiesMomentsService>().RequestSeasonsSaveDataCollection()[0]);

        var career = game.Get<CareerService>();
        // A career has no season until one is built, while the celebrities' seasons are there from
        // the start. On later runs this call must leave the stored season in place.
        career.TryToBuildFirstSeason();
        return (career, career.RequestCareerSeasonsSaveDataCollection()[0]);
    }
}
