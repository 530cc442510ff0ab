namespace Chalkline.Game.Tests;

public class LevelCardTests
{
    private static GameLevelConfig Level(
        SportClubType enemy = SportClubType.Irons, GameLevelDifficultyType difficulty = GameLevelDifficultyType.Normal) => new()
        {
            LevelID = "no-preview-of-its-own",
            LevelName = "Long Bomb",
            LeagueName = "Night League",
            TeaserLabelsData = new("", "A line that is a good deal too long for its place"),
            DesiredFriendClubType = SportClubType.Rivers,
            DesiredEnemyClubType = enemy,
            DifficultyType = difficulty,
            GameGoalsCollection = [new GameGoalDunk { Description = "Slam it" }],
        };

    [Theory]
    [InlineData(false, "Irons")]
    [InlineData(true, "Slam it")]
    public void ACardShowsItsLevelAndAnswersOneClickPerShowing(bool isCelebrity, string ownText)
    {
        using var game = TestGame.WithServices();
        var card = LevelCard.Open(game, Level(difficulty: GameLevelDifficultyType.Difficult), isCelebrity);
        game.Run(0.4f);
        Assert.False(game.Shows("PLAY") || game.Shows("HARD"));

        game.Run(1.1f);
        Assert.All(["Long Bomb", "Night League", "too long", "HARD", ownText], text => Assert.True(game.Shows(text), text));
        game.Tap("PLAY");
        game.Tap("PLAY");
        game.Tap(game.The<IconButton>());
        game.Run(0.5f);
        Assert.Equal((1, 0), (card.Plays, card.Closings));

        game.Get<UniversalPopUpFactory>().ReleaseAllPopUps();
        game.Get<UniversalRouteFactory>().ReleaseAllRoutes();
        var again = LevelCard.Open(game, Level(), isCelebrity);
        game.Run(1.5f);
        Assert.True(game.Shows("NORMAL") && !game.Shows("HARD"));
        game.Tap(game.The<IconButton>());
        game.Run(0.5f);
        Assert.Equal((1, 0, 1), (card.Plays, again.Plays, again.Closings));
        Assert.False(game.Shows("Long Bomb"));
        Assert.Empty(game.Get<PreviewScenarioControllerService>().RequestFriendsConfigs());
    }

    [Fact]
    public void ALevelWithoutOpponentsShowsOneClub()
    {
        using var game = TestGame.WithServices();
        game.ExpectError("None");
        LevelCard.Open(game, Level(SportClubType.None), isCelebrity: false);
        game.Run(1.5f);

        Assert.True(game.Shows("Rivers") && !game.Shows("VS"));
        Assert.NotEmpty(game.Get<PreviewScenarioControllerService>().RequestFriendsConfigs());
        Assert.Empty(game.Get<PreviewScenarioControllerService>().RequestEnemiesConfigs());
    }

    [Fact]
    public void WithoutAnyScenarioTheCardHasAPlainBackgroundAndStillPlays()
    {
        using var game = TestGame.WithServices();
        var staged = LevelCard.Open(game, Level(), isCelebrity: false);
        game.Run(1.5f);
        game.Tap(game.The<IconButton>());
        game.Until(() => staged.Closings == 1);

        // The picture of the card before must not show through.
        game.Get<PreviewScenariosConfigCollection>().PreviewScenariosConfig.Clear();
        game.Get<PreviewScenariosConfigProvider>().Initialize();
        var card = LevelCard.Open(game, Level(), isCelebrity: false);
        game.Tap("PLAY");

        Assert.Equal(1, card.Plays);
        Assert.Single(game.All<Sunburst>());
        Assert.Null(game.Get<PreviewScenarioControllerService>().RequestRenderTextureForUI());
    }

    [Fact]
    public void EveryScenarioBelongsToALevelAndIsStagedAsWritten()
    {
        using var game = TestGame.WithServices();
        var levels = game.Get<UniqueLevelsCollectionConfigProvider>().RequestValidatedCache();
        Assert.All(game.Get<PreviewScenariosConfigCollection>().PreviewScenariosConfig, scenario =>
        {
            LevelCard.Open(game, levels[scenario.LinkedLevelID], isCelebrity: false);
            var preview = game.Get<PreviewScenarioControllerService>();
            Assert.Equal(Written(scenario.FriendPlayerPositions), Written(preview.RequestFriendsConfigs()));
            Assert.Equal(Written(scenario.EnemyPlayerPositions), Written(preview.RequestEnemiesConfigs()));
            Assert.Equal(scenario.CameraData.Pos, preview.RequestCurrentCameraPositionData().Pos);
            game.Get<UniversalPopUpFactory>().ReleaseAllPopUps();
            game.Get<UniversalRouteFactory>().ReleaseAllRoutes();
        });

        static object[] Written(List<PreviewScenarioCharacterConfig> team) =>
            [.. team.OrderBy(player => player.PressetType).Select(player => player with { Rot = default })];
    }

    [Theory]
    [InlineData("Moonwalk; at 0,0", "Friend_1", "on Friend_1", "players.Friend_1")]
    [InlineData("Drive; near 0,0", "Friend_1", "on Friend_1", "players.Friend_1")]
    [InlineData("Drive", "Enemy_2", "on Friend_1", "ball")]
    [InlineData("Drive", "at 0,1,0", "from 20", "camera")]
    public void AMistakeInAScenarioNamesItsFileAndField(string player, string ball, string camera, string field)
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "odd.json");
        File.WriteAllText(path, $$"""{ "players": { "Friend_1": "{{player}}" }, "ball": "{{ball}}", "camera": "{{camera}}" }""");

        var error = Assert.Throws<ContentException>(() => new PreviewScenarioLoader(ContentFolder.Locate()).Load(path));
        Assert.StartsWith($"{path}: {field}: ", error.Message);
    }
}
