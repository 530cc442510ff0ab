/*
 * Drives the hidden tools by taps, holds and typing, as a tester would, and checks that what opens
 * is drawn inside its own rectangle. Each test builds its own game with drawing switched on,
 * brings it to a scene, then alternates input with pictures. A picture shows the state left by the
 * taps before it, so the steps within a test can't be reordered. Drawn.WhereItStands does the
 * layout checks, and Keep files the pictures under one folder.
 */
using Zorvane.DeveloperUtilities;

namespace Chalkline.Window.Tests;

/// <summary>
/// Draws the developer tools over the menu and the match. With <c>PICTURES</c> set, it saves them in <c>PICTURES/tools</c>.
/// </summary>
public class DeveloperToolPictures
{
    /// <summary>
    /// Near the left edge at half height; a press held here for just over two seconds comes before
    /// each use of the access panel.
    /// </summary>
    private static readonly Vector2 HoldSpot = new(20f, Screen.Height / 2f);

    [Fact]
    public void TheToolsOpenOverTheMenu()
    {
        using var game = TestGame.WithServices(new() { IsDrawn = true });
        // Stored before the menu opens, so that the player already has an avatar and a country
        // when it does.
        game.Get<PlayerAvatarService>().SavePlayerAvatarID(new(), CountryType.Brazil);
        game.Scenes.Open((int)SceneType.MainMenu);
        game.UntilScene(SceneType.MainMenu);
        // Y grows upwards, so these ten taps land in the top right corner, 20 units in from both
        // edges.
        for (var tap = 0; tap < 10; tap++)
            game.Tap(new Vector2(Screen.Width - 20f, Screen.Height - 20f));
        game.Press(HoldSpot);
        game.Run(2.05f);
        game.Release();
        game.Tap(game.The<AccessPanel>().PasswordInputField);
        // The code is typed in two halves, so that the picture shows a partly filled field; the
        // login needs the rest.
        game.Type("95");
        Keep(game.TakePicture(), "dev-access");
        Drawn.WhereItStands(game, game.The<AccessPanel>().Content, margin: Sizes.Lip);

        game.Type("17");
        game.Tap("LOGIN");
        game.Tap("QA");
        game.Run(1f);
        Keep(game.TakePicture(), "dev-qa");
        Drawn.WhereItStands(game, game.The<QAConsole>().Content!, margin: Sizes.Lip);
        game.Tap("QA");
        game.Tap("LOG");
        Keep(game.TakePicture(), "dev-log");
        // The check measures the first child of the console's node, so a child put before it would
        // be measured instead.
        Drawn.WhereItStands(game, (Element)game.The<DebugConsole>().Node.Children[0], margin: Sizes.Lip);
        game.Tap("CLOSE");
        game.Tap("GFX");
        Keep(game.TakePicture(), "dev-graphics");
        Drawn.WhereItStands(game, game.The<PerfomanceTester>().Content!, margin: Sizes.Lip);
    }

    [Fact]
    public void TheOverlayAndTheGraphicsTesterOpenOverTheMatch()
    {
        using var game = TestGame.StartMatch("level-3", new() { IsDrawn = true }, new() { Developer = new() { TestOverlay = true } });
        Keep(game.TakePicture(), "dev-volumes");
        game.Tap("TEST");
        Keep(game.TakePicture(), "dev-overlay");
        Drawn.WhereItStands(game, (Element)game.All<Canvas>().Single(canvas => canvas.Name == "Test overlay panel").Children[0], margin: Sizes.Lip);
        // The switch has no name to tap, so it is found as the only toggle under the label with
        // this text; Single fails on none or on two.
        game.Tap(game.All<Label>().Single(label => label.Text == "Arena building").Children.OfType<ToggleControl>().Single());
        game.Tap("TEST");
        Keep(game.TakePicture(), "dev-no-building");

        game.Press(HoldSpot);
        game.Run(2.05f);
        game.Release();
        game.Tap(game.The<AccessPanel>().PasswordInputField);
        game.Type("9517");
        game.Tap("LOGIN");
        game.Tap("GFX");
        Keep(game.TakePicture(), "dev-graphics-match");
        Drawn.WhereItStands(game, game.The<PerfomanceTester>().Content!, margin: Sizes.Lip);
        foreach (var name in new[] { "Shadows", "Post Processing", "Skybox" })
            game.Tap(name);
        // The slider is picked by position, the second one below the holder, so a change in the
        // sliders' order would drag another one.
        var dpi = game.The<PerfomanceTester>().Holder.GetAllBelow<PerfomanceTesterSlider>().ElementAt(1).Slider;
        game.Drag(dpi.Element.ScreenRect.Center, new(400f, 1640f));
        Keep(game.TakePicture(), "dev-graphics-off");
    }

    [Fact]
    public void TheDummyEditorLooksDownOnTheCourt()
    {
        using var game = new TestGame(new() { IsDrawn = true });
        var level = UniqueLevelsCollectionConfig.Load(game.Content).AllLevels.Single(other => other.LevelID == "level-3");
        game.Game.Start(new EditorGameRunnerBootstrapInstaller(new(level, 0)));
        game.UntilAiming();
        game.Tap("DUMMY EDITOR");
        game.Tap("DUMMIES");
        game.Tap("GRID");
        game.Run(0.5f);
        Keep(game.TakePicture(), "dev-dummies");
        // Seen from straight above, each dummy shows over where it stands, its head over its feet and in its team's colour.
        var (editor, picture) = (game.The<DummiesContainer>(), game.TakePicture());
        Assert.All(editor.AllDummies, dummy =>
        {
            // The feet are the projected node position and the head is a point 1.8 units above it;
            // a camera looking straight down brings the two almost together, while a tilted one
            // spreads them apart.
            var (seen, feet) = (game.Footprint(dummy.Node), editor.EditorCamera.WorldToScreen(dummy.Node.Position).XY);
            var head = editor.EditorCamera.WorldToScreen(dummy.Node.Position + new Vector3(0f, 1.8f, 0f)).XY;
            Assert.True(seen.Box.Contains(feet) && Vector2.Distance(feet, head) < Gap.Small, $"A dummy at {feet}, head at {head}, shows at {seen}.");
            var color = picture.At(head);
            // An enemy's red must beat its blue by more than 0.2, as 0.8 against 0.3 does; for any
            // other team blue must beat red by as much.
            Assert.True(dummy.RequestTeamType() == SportPlayerTeamType.Enemy ? color.R > color.B + 0.2f : color.B > color.R + 0.2f, $"A dummy is {color}.");
        });
        game.Tap("ARENA");
        game.Run(0.5f);
        Keep(game.TakePicture(), "dev-dummies-arena");
    }

    [Fact]
    public void ThePreviewAuthoringSceneShowsACardToArrange()
    {
        using var game = new TestGame(new() { IsDrawn = true });
        game.Game.Start(ToolScenes.Find(new("preview-authoring"), game.Content));
        game.Run(1f);
        // Steps through the levels one tap at a time, with no tap at all if level-4 is already
        // showing.
        while (!game.Shows("level-4 "))
            game.Tap(">");
        game.Tap("CAREER CARD");
        game.Run(1.5f);
        game.Tap("PART");
        Keep(game.TakePicture(), "dev-preview-authoring");
        // The tool's buttons stand over the foot of the card.
        Drawn.WhereItStands(game, ((PopUpLayer)game.The<LevelPopUp>().Node).Container, fill: 0.5f);
    }

    private static void Keep(Picture picture, string name) => picture.Keep("tools", name);
}
