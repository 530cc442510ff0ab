/*
 * Checks how a PlayerAvatarService varies the ids it offers between two requests, and that a saved
 * look outlives the game that saved it, while the first scene depends on the saved country.
 */
namespace Chalkline.Game.Tests.Characters;

public sealed class AvatarTests
{
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("abcdeab", 5, 0)]
    [InlineData("abcdefg", 5, 2)]
    [InlineData("abcdefghij", 5, 5)]
    public void AnOfferStartsWithThoseNotShownLastTime(string ids, int size, int fresh)
    {
        using var game = TestGame.WithServices();
        var avatar = new PlayerAvatarService(game.Get<PlayerAvatarSaveDataProvider>(), new([.. ids.Select(char.ToString)]));

        List<string> first = avatar.RequestAvatarSelectionVariants(), second = avatar.RequestAvatarSelectionVariants();

        Assert.Equal((size, size), (first.Distinct().Count(), second.Distinct().Count()));
        // Except keeps the order of the second offer, so the unseen ids must stand at its front:
        // of seven ids with five shown, two are left, and the second offer opens with those two
        // before it repeats three.
        Assert.Equal(second.Take(fresh), second.Except(first));
    }

    [Theory]
    [InlineData(CountryType.Brazil, SceneType.MainMenu)]
    [InlineData(CountryType.None, SceneType.AvatarSelection)]
    public void TheChoiceSurvivesARestartAndNeedsACountry(CountryType country, SceneType firstScene)
    {
        using var data = new TemporaryFolder();
        var look =
            new CharacterSettingsData { HeadPresetType = HeadPresetType.HeadLatin5, HairPresetType = HairPresetType.Hair_Side };
        using (var first = TestGame.WithServices(new() { DataPath = data.Path }))
        {
            Assert.True(first.Get<PlayerAvatarService>().NeedAvatarSelection());
            first.Get<PlayerAvatarService>().SavePlayerAvatarID(look, country);
        }

        // The first game is disposed by now, so the choice can reach this one just through the
        // shared data folder.
        using var game = TestGame.Boot(new() { DataPath = data.Path });

        Assert.Equal(firstScene, game.Scene);
        var hero = game.Get<GameCharacterMaterialsConstructor>().ConstructPlayerVisuals("PLACEHOLDER", SportClubType.Rivers)!;
        Assert.Equal(look, hero.VisualsData.SettingsData);
    }
}
