/*
 * Walks once through the scene in the order a player would: start screen, play, settings opened,
 * settings closed. After each tap the game runs for half a second, so that the fades end and each
 * screen's state can be read as Shown or Hidden rather than Transition. The order of the steps
 * matters, since each begins from the state that the one before it left.
 */
using Zorvane.Infrastructure.StateMachine.Game;
using Zorvane.SceneFader;
using Zorvane.UI;
using Zorvane.UI.SettingsUI;

namespace Chalkline.Game.Tests.Sidelines;

/// <summary>
/// The starter kit's game scene, opened as a developer opens it and played through the pointer. With <c>PICTURES</c> set, it
/// saves what it draws in <c>PICTURES/sidelines</c>.
/// </summary>
public sealed class TemplateGameSceneTests
{
    [Fact]
    public void TheSceneStartsInPlayAndItsStartHudAndSettingsScreensAnswerThePointer()
    {
        using var game = TestGame.WithServices(new() { IsDrawn = true });
        game.Game.Start(ToolScenes.Find(new("template-game"), game.Content));
        // The scene is ready when the fader is gone and a StartUI exists. The extra half second
        // lets the start screen settle before its state is read.
        game.Until(() => !game.Get<SceneFaderController>().Shown && game.All<StartUI>().Any());
        game.Run(0.5f);

        Assert.IsType<GameState>(game.Get<GameplayStateMachine>().CurrentState);
        var (start, hud, settings) = (game.Get<StartUI>(), (Hud)game.Get<IHud>(), (SettingsUiService)game.Get<ISettingsUiService>());
        Assert.Equal((UIState.Shown, UIState.Hidden, UIState.Hidden), (start.State, hud.State, settings.State));
        Assert.False(game.Shows("YOU WIN!") || game.Shows("TRY AGAIN"));
        Snap(game, "template-game-start");

        // The tap alone has to hide the start screen and bring up the HUD; the test does not show
        // the HUD itself.
        game.Tap("PLAY");
        game.Run(0.5f);
        Assert.Equal((UIState.Hidden, UIState.Shown), (start.State, hud.State));
        Assert.True(game.Shows($"LEVEL {game.Get<Zorvane.Modules.Levels.ILevelsService>().CurrentLevel}"));

        // Icon buttons are found by name, and Single fails the test if two share it.
        game.Tap(game.All<IconButton>().Single(button => button.Name == "Settings"));
        game.Run(0.5f);
        Assert.Equal(UIState.Shown, settings.State);
        Assert.True(game.Shows("SETTINGS"));
        Snap(game, "template-game-settings");

        game.Tap(game.All<IconButton>().Single(button => button.Name == "Close"));
        game.Run(0.5f);
        Assert.Equal(UIState.Hidden, settings.State);
        Assert.False(game.Shows("SETTINGS"));
    }

    /// <summary>
    /// Requires at least 100 colours, so a blank frame fails whether or not it is saved.
    /// </summary>
    private static void Snap(TestGame game, string name)
    {
        var picture = game.TakePicture().Keep("sidelines", name);
        Assert.InRange(picture.ColorCount, 100, int.MaxValue);
    }
}
