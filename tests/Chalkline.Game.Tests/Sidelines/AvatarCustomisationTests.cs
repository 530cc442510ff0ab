/*
 * Starts the avatar customisation scene and checks its section buttons and hair panel. Both tests
 * wait until the fader has gone and "HAIR" is shown, since taps and pictures need the finished
 * screen. The first taps a section and reads which type was reported; the second opens and closes
 * the panel by its own methods, then builds a button whose type has no settings.
 */
using Zorvane.SceneFader;

namespace Chalkline.Game.Tests.Sidelines;

/// <summary>The avatar screen. With <c>PICTURES</c> set, it saves it in <c>PICTURES/sidelines</c>.</summary>
public sealed class AvatarCustomisationTests
{
    [Fact]
    public void TheAvatarStandsInTheFirstClubsJerseyUnderFourSectionButtonsThatChangeNothingYet()
    {
        using var game = TestGame.WithServices(new() { IsDrawn = true });
        game.Game.Start(new AvatarCustomizationSceneInstaller());
        game.Until(() => !game.Get<SceneFaderController>().Shown && game.Shows("HAIR"));
        game.Run(1f);

        Assert.True(game.Shows("HAIR") && game.Shows("COLOUR") && game.Shows("SHOES") && game.Shows("BEARD"));
        var picture = game.TakePicture().Keep("sidelines", "avatar-customisation");
        // At least 200 different colours means that a scene was really drawn, as a blank frame
        // would have very few.
        Assert.InRange(picture.ColorCount, 200, int.MaxValue);

        var clicked = new List<CustomizationVisualsType>();
        // Every section button gets the same listener, so a single entry in the list proves that
        // the other sections stayed silent.
        foreach (var button in game.All<AvatarCustomizationSectionButton>())
            button.OnCustomizationButtonClicked.Add(clicked.Add);
        game.Tap("SHOES");
        game.Run(0.5f);
        Assert.Equal([CustomizationVisualsType.Shoes], clicked);
        Assert.False(game.Get<AvatarCustomizationStage>().HairPanel.IsPanelActive);
    }

    [Fact]
    public void TheHairPanelPopsInAndOutAndASectionWithoutSettingsStaysUnconnected()
    {
        using var game = TestGame.WithServices();
        game.Game.Start(new AvatarCustomizationSceneInstaller());
        game.Until(() => !game.Get<SceneFaderController>().Shown && game.Shows("HAIR"));
        var hair = game.Get<AvatarCustomizationStage>().HairPanel;

        hair.ActivateCountrySelectionScreen();
        // The panel pops in over time, so its state is read after 0.3 seconds.
        game.Run(0.3f);
        Assert.True(hair.IsPanelActive);
        var closed = 0;
        hair.OnCloseButtonClicked.Add(() => closed++);
        game.Tap(game.All<IconButton>().Single(button => button.Name == "Close"));
        Assert.Equal(1, closed);
        // The click was just counted through its event; here the test closes the panel itself,
        // unforced, and gives it time to pop out.
        hair.DeactivateCountrySelectionScreen(force: false);
        game.Run(0.3f);
        Assert.False(hair.IsPanelActive);

        game.ExpectError("No settings for settings type: None");
        var label = new Label("", TextStyles.Tag);
        var slab = game.Root.Add(new Element());
        var button = slab.Attach(new AvatarCustomizationSectionButton
        {
            WidgetButton = game.Get<ButtonMaker>().AttachTo(slab),
            ButtonType = CustomizationVisualsType.None,
            Settings = AvatarCustomizationSceneTemplate.Sections,
            ButtonIcon = new Image(),
            ButtonName = label,
        });
        button.Initialize();
        Assert.Equal("", label.Text);
    }
}
