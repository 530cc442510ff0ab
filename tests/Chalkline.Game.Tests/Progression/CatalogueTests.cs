/*
 * Checks that the game's catalogues of looks, clubs, countries, players and levels are complete
 * and agree with one another. Two tests read the content the game ships through its providers; the
 * other two feed small level lists to a provider of their own, whose Initialize does the
 * validation and throws a ContentException. Choices supplies the enum values that content is
 * expected for.
 */
namespace Chalkline.Game.Tests.Progression;

public sealed class CatalogueTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithServices();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryPresetClubAndCountryHasItsContent()
    {
        var presets = _game.Get<AvatarCustomizationService>();
        var clubs = Choices<SportClubType>().Select(club => _game.Get<SportClubDataCollectionProvider>().GetSportClubData(club)!)
            .ToList();
        var countries = _game.Get<CountryConfigProvider>().GetAllCountries();

        // Comparing sorted keys with the enum catches a missing preset as well as a surplus one.
        Assert.Equal(Choices<HeadPresetType>(), presets.RequestCacheCharacterHead().Keys.Order());
        Assert.Equal(Choices<HairColorType>(), presets.RequestCacheHairColor().Keys.Order());
        Assert.Equal(Choices<ShoesPresetType>(), presets.RequestCacheShoes().Keys.Order());
        Assert.Equal(Choices<CountryType>(), countries.Keys.Order());
        // The bald preset is meant to have no mesh. A preset without a configuration also yields
        // null here, so it would appear in the list and fail the comparison.
        Assert.Equal([HairPresetType.Hair_NoHair], Choices<HairPresetType>().Where(hair =>
            presets.RequestConfigByType(hair)?.Mesh is null));
        Assert.Equal([BeardPresetType.Beard_NoBeard], Choices<BeardPresetType>().Where(beard =>
            presets.RequestConfigByType(beard)?.Mesh is null));

        Texture[] pictures =
        [
            .. clubs.SelectMany(club => new[] { club.PreviewShirtIcon.Texture, club.TemBanner.Texture, club.UniformTexture }),
            .. countries.Values.Select(country => country.CountryData.CountryFlagIcon.Texture),
            .. presets.RequestCacheCharacterHead().Values.Select(head => head.Material.Texture!),
        ];
        Assert.DoesNotContain(pictures, UniformFactory.IsTextureBlank);
    }

    [Fact]
    public void PlayersAreCompleteAndOnlyRegularOnesAreDrawnAtRandom()
    {
        var roster = _game.Get<UniquePlayerConfigCollection>();
        var players = _game.Get<UniquePlayerConfigCollectionProvider>();
        var offers = _game.Get<PlayerAvatarVariantsContainer>().PlayerAvatarVariantsCharactersIDs;

        Assert.All(roster.Everyone(), player => Assert.True(player.IsValid() && player.PerformancePercentage is > 0f and <= 1f));
        // Intersect drops repeated IDs and those without a player, so either mistake among the
        // offers brings the count below the expected one.
        Assert.Equal(2 * PlayerAvatarService.VariantCount, offers.Intersect(players.RequestPlayersCache().Keys).Count());
        Assert.Contains(players.RequestPlayerConfigByID("halvorne"), roster.CelebritiesConfigCollection);
        // "PLACEHOLDER" draws a player at random, so it is asked for a hundred times to give a
        // stray celebrity a fair chance to turn up.
        for (var i = 0; i < 100; i++)
            Assert.Contains(players.RequestPlayerConfigByID("PLACEHOLDER"), roster.PlayersConfigCollection);
    }

    [Fact]
    public void LevelsAreFoundInBothListsAndAnIdMayNotRepeat()
    {
        GameLevelConfig match = new() { LevelID = "match" }, lesson = new() { LevelID = "lesson" };
        var levels = new UniqueLevelsCollectionConfigProvider(new([match], [lesson]));
        levels.Initialize();
        // The lookup of "lost" logs an error, which has to be announced before it happens.
        _game.ExpectError("[LEVELS] CRITICAL FAILURE!");

        // Select is lazy, so the lookups run inside this assertion; the log line checked below
        // does not exist before it.
        Assert.Equal([match, lesson, null], new[] { "match", "lesson", "lost" }.Select(levels.RequestLevelConfigByID));
        Assert.Equal((false, true), (levels.IsTutorialLevel("match"), levels.IsTutorialLevel("lesson")));
        Assert.True(_game.HasLogged("Can not find config for: lost"));

        var twice = new UniqueLevelsCollectionConfigProvider(new([match], [match]));
        Assert.Equal("levels: match: is listed twice", Assert.Throws<ContentException>(twice.Initialize).Message);
    }

    [Fact]
    public void AnAthletePlaysForOneClubInEveryLevel()
    {
        // The first friend is "PLACEHOLDER" at whatever club the level names. It stands for no
        // fixed athlete, so it must not count as one who changed clubs.
        static GameLevelConfig Level(string id, SportClubType friends, string friend, SportClubType enemies) => new()
        {
            LevelID = id,
            DesiredFriendClubType = friends,
            FriendPlayers = ["PLACEHOLDER", friend, "player-3", "player-4", "player-5"],
            DesiredEnemyClubType = enemies,
            EnemyPlayers = ["player-6", "player-7", "player-8", "player-9", "player-10"],
        };
        var home = Level("home", SportClubType.Rivers, "player-2", SportClubType.Dragons);
        // In the drill player-6 stands on both sides, and in home he plays for the Dragons. A
        // level with club None binds nobody, so this set must initialise without an exception.
        var drill = Level("drill", SportClubType.None, "player-6", SportClubType.None);
        new UniqueLevelsCollectionConfigProvider(new([home, Level("rematch", SportClubType.Rivers, "player-11", SportClubType.Dragons)], [drill]))
            .Initialize();

        // The Dragons are enemies in home and friends here, with player-2 moved across. The
        // enemies clash too, but the exception names the first athlete found.
        var traded = new UniqueLevelsCollectionConfigProvider(new([home, Level("away", SportClubType.Dragons, "player-2", SportClubType.Irons)], []));
        Assert.Equal("levels: away: player-2 plays for the Dragons here and for the Rivers in home",
            Assert.Throws<ContentException>(traded.Initialize).Message);
    }

    /// <summary>
    /// GetValues sorts by value and the slice drops the lowest, such as None. Hair_NoHair and
    /// Beard_NoBeard are not the lowest of their enums and stay in.
    /// </summary>
    private static T[] Choices<T>() where T : struct, Enum => Enum.GetValues<T>()[1..];
}
