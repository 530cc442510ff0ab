/*
 * Drives a drawn game through its first screens by taps and timed runs, and checks in the pictures
 * that the parts stand where the layout puts them. A run of game time comes before every picture,
 * so that opening scenes and panels have moved on when the frame is taken. The checks join what
 * the scene reports, such as rectangles and footprints, with what the pixels show.
 */
namespace Chalkline.Window.Tests;

/// <summary>Draws the first screens a player sees. With <c>PICTURES</c> set, it saves them in <c>PICTURES/menu</c>.</summary>
public class MenuPictures
{
    [Fact]
    public void TheMainMenuShowsItsBarsOverTheCareer()
    {
        using var game = TestGame.WithServices(new() { IsDrawn = true });
        // The avatar and the finished tutorial are saved before the scene opens, so the menu
        // already finds them when it starts.
        game.Get<PlayerAvatarService>().SavePlayerAvatarID(new(), CountryType.Brazil);
        game.Get<TutorialsProgressionService>().MarkTutorialAsCompleted(TutorialsIDataBase.MMT_SHOW_FIRST_LEVEL_TUTORIAL);
        game.Scenes.Open((int)SceneType.MainMenu);
        game.UntilScene(SceneType.MainMenu);
        game.Run(0.5f);
        Keep(game.TakePicture(), "menu");
        var (top, bottom) = (game.All<Canvas>().Single(bar => bar.Name == "Top panel"), game.All<Canvas>().Single(bar => bar.Name == "Bottom bar"));
        // The top bar's shade fades out downwards, and the chosen tab's icon stands up out of the bottom bar.
        Drawn.WhereItStands(game, top, fill: 0.5f);
        Drawn.WhereItStands(game, bottom, fill: 0.95f, margin: BottomMenuPanelTemplate.Height / 2f);
        // Y grows upwards, so the career lies from above the bottom bar to the lower edge of the
        // top one. The extra half bar keeps the raised tab icon out of the colour count.
        var career = Rect.Between(new(0f, bottom.ScreenRect.Max.Y + BottomMenuPanelTemplate.Height / 2f), new(Screen.Width, top.ScreenRect.Min.Y));
        Assert.InRange(game.TakePicture().ColorCountIn(career), 60, int.MaxValue);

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

        // Each athlete stands on the screen, in a row with the others.
        var characters = game.The<AvatarSelectionCharactersContainer>().Characters;
        // Sorting by X makes the zip below pair neighbours: five athletes give four gaps.
        var shown = characters.Select(character => game.Footprint(character.Node)).OrderBy(athlete => athlete.Box.Center.X).ToList();
        Assert.Equal(5, shown.Count);
        Assert.All(shown, athlete => Assert.True(athlete.LiesWithin(Screen.Area) && athlete.Box.Height > Screen.Height / 8f, $"An athlete shows at {athlete}."));
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.InRange(pair.Second.Box.Center.X - pair.First.Box.Center.X, Screen.Width / 8f, Screen.Width / 3f));
        // The tap aims 1.6 above the node's own position, at the body and not at the ground under
        // it.
        game.Tap(game.The<AvatarSelectionCamera>().RequestCamera().WorldToScreen(characters[1].Node.Position + new Vector3(0f, 1.6f, 0f)).XY);
        game.Run(1.2f);
        Keep(game.TakePicture(), "avatar-country");
        var countries = game.The<CountrySelectionPanel>();
        Assert.Equal(16, countries.Widgets.Count);
        Assert.All(countries.Widgets, country => Drawn.WhereItStands(game, (Element)country.Node, margin: Gap.Small));

        game.Tap("BRA");
        game.Run(0.5f);
        Keep(game.TakePicture(), "avatar-confirm");
    }

    private static void Keep(Picture picture, string name) => picture.Keep("menu", name);
}
