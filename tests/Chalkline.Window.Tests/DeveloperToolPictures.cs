using Zorvane.DeveloperUtilities;

namespace Chalkline.Window.Tests;

/// <summary>Draws the developer tools over the menu and the match. With the variable <c>PICTURES</c> set to a folder, it saves them there.</summary>
public class DeveloperToolPictures
{
    private static readonly Vector2 HoldSpot = new(20f, Screen.Height / 2f);

    [Fact]
    public void TheToolsOpenOverTheMenu()
    {
        using var game = TestGame.WithServices(new() { IsDrawn = true });
        game.Get<PlayerAvatarService>().SavePlayerAvatarID(new(), CountryType.Brazil);
        game.Scenes.Open((int)SceneType.MainMenu);
        game.UntilScene(SceneType.MainMenu);
        for (var tap = 0; tap < 10; tap++)
            game.Tap(new Vector2(Screen.Width - 20f, Screen.Height - 20f));
        game.Press(HoldSpot);
        game.Run(2.05f);
        game.Release();
        game.Tap(game.The<AccessPanel>().PasswordInputField);
        game.Type("95");
        Keep(game.TakePicture(), "dev-access");

        game.Type("17");
        game.Tap("LOGIN");
        game.Tap("QA");
        game.Run(1f);
        Keep(game.TakePicture(), "dev-qa");
        game.Tap("QA");
        game.Tap("LOG");
        Keep(game.TakePicture(), "dev-log");
        game.Tap("CLOSE");
        game.Tap("GFX");
        Keep(game.TakePicture(), "dev-graphics");
    }

    private static void Keep(Picture picture, string name)
    {
        if (Environment.GetEnvironmentVariable("PICTURES") is { Length: > 0 } folder)
            picture.Save(Path.Combine(folder, $"{name}.png"));
    }
}
