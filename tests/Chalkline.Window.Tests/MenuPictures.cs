namespace Chalkline.Window.Tests;

/// <summary>Draws the first screens a player sees. With <c>PICTURES</c> set, it saves them in <c>PICTURES/menu</c>.</summary>
public class MenuPictures
{
    [Fact]
    public void TheMainMenuShowsItsBarsOverTheCareer()
    {
        using var game = TestGame.WithServices(new() { IsDrawn = true });
        game.Get<PlayerAvatarService>().SavePlayerAvatarID(new(), CountryType.Brazil);
        game.Get<TutorialsProgressionService>().MarkTutorialAsCompleted(TutorialsIDataBase.MMT_SHOW_FIRST_LEVEL_TUTORIAL);
        game.Scenes.Open((int)SceneType.MainMenu);
        game.UntilScene(SceneType.MainMenu);
        game.Run(0.5f);
        Keep(game.TakePicture(), "menu");

        game.Tap("STARS");
        game.Run(0.3f);
        Keep(game.TakePicture(), "menu-locked");

        game.Tap(game.All<IconButton>().Single(button => button.Name == "Settings"));
        game.Run(0.6f);
        Keep(game.TakePicture(), "menu-settings");
    }

    [Fact]
    public void TheAvatarStageShowsFiveAthletesAndTheCountries()
    {
        using var game = TestGame.WithServices(new() { IsDrawn = true });
        game.OpenScene(SceneType.AvatarSelection);
        game.Run(3.8f);
        Keep(game.TakePicture(), "avatar");

        var characters = game.The<AvatarSelectionCharactersContainer>().Characters;
        game.Tap(game.The<AvatarSelectionCamera>().RequestCamera().WorldToScreen(characters[1].Node.Position + new Vector3(0f, 1.6f, 0f)).XY);
        game.Run(1.2f);
        Keep(game.TakePicture(), "avatar-country");

        game.Tap("BRA");
        game.Run(0.5f);
        Keep(game.TakePicture(), "avatar-confirm");
    }

    private static void Keep(Picture picture, string name) => picture.Keep("menu", name);
}
