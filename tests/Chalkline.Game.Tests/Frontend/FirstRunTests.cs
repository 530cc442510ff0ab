namespace Chalkline.Game.Tests.Frontend;

public class FirstRunTests
{
    [Fact]
    public void ANewPlayerWinsTheFirstTutorialAndComesBackToTheSecondLevelAfterARestart()
    {
        using var data = new TemporaryFolder();
        using (var game = TestGame.Boot(new() { DataPath = data.Path }))
        {
            Assert.Equal(SceneType.AvatarSelection, game.Scene);
            var characters = game.The<AvatarSelectionCharactersContainer>().Characters;
            game.Run(1f);
            var camera = game.The<AvatarSelectionCamera>().RequestCamera();
            game.Tap(camera.WorldToScreen(characters[2].Node.Position + new Vector3(0f, 1.8f, 0f)).XY);
            game.Run(0.8f);
            game.Tap("BRA");
            game.Tap("CONFIRM");
            game.UntilScene(SceneType.MainMenu);

            // The first visit opens the first level's card by itself.
            game.Run(1.5f);
            Assert.True(MenuCards.IsOpen(game));
            var first = MapPointer.CareerLevels(game).First().ConsctructedSeasonLevelData.LevelID;
            Assert.True(game.Get<UniqueLevelsCollectionConfigProvider>().IsTutorialLevel(first));

            // Closed, it stays closed; a tap on the first pedestal brings it back.
            MenuCards.Close(game);
            game.Run(3f);
            Assert.False(MenuCards.IsOpen(game));
            MapPointer.Tap(game, MapPointer.CareerLevels(game).First());
            game.Run(1.5f);
            game.Tap("PLAY");
            game.UntilScene(SceneType.GameScene);

            new LevelPlayer(game, first).PlayOpenedMatch(Walkthrough.Load(first).BestRun);
            game.Until(() => game.All<LevelWinPopUp>().Any());
            game.Run(1f);
            game.Tap("HOME");
            game.UntilScene(SceneType.MainMenu);
            game.Run(1.5f);
            Assert.False(MenuCards.IsOpen(game));
            Assert.Equal(
                [WorldLevelWidgetLayoutType.Completed, WorldLevelWidgetLayoutType.Open, WorldLevelWidgetLayoutType.Closed],
                MapPointer.CareerLevels(game).Take(3).Select(level => level.CurrentState));
        }

        using var restarted = TestGame.Boot(new() { DataPath = data.Path });
        Assert.Equal(SceneType.MainMenu, restarted.Scene);
        restarted.Run(1.5f);
        Assert.False(MenuCards.IsOpen(restarted));
        Assert.Equal(CountryType.Brazil, (CountryType)restarted.Get<ISaveLoadSystem>().Require<PlayerAvatarSaveData>(SaveDataIds.PLAYER_AVATAR_SAVE_DATA).CountryType);
        Assert.Equal(
            [WorldLevelWidgetLayoutType.Completed, WorldLevelWidgetLayoutType.Open, WorldLevelWidgetLayoutType.Closed],
            MapPointer.CareerLevels(restarted).Take(3).Select(level => level.CurrentState));
    }
}
