/*
 * Checks the test overlay in a running match, first with default settings and then with the
 * setting that enables it. The trigger volumes' renderers show the difference: disabled for
 * players, enabled and switchable for testers. The overlay's button can be tapped in both cases,
 * so the first test has to prove that the tap has no effect.
 */
using Zorvane.DeveloperUtilities;

namespace Chalkline.Game.Tests;

public class TestOverlayTests
{
    private static readonly GameSettings WithOverlay = new() { Developer = new() { TestOverlay = true } };

    [Fact]
    public void AsPlayersHaveItTheOverlayHidesEveryVolumeAndItsButtonDoesNothing()
    {
        using var game = TestGame.StartMatch("level-3");
        var volumes = game.The<GameTriggersVisualsController>().TriggersRenderers;
        Assert.NotEmpty(volumes);
        Assert.All(volumes, volume => Assert.False(volume.Enabled));

        game.Tap(game.All<Label>().Single(label => label.Text == "TEST"));
        Assert.False(game.The<GameTestPanelControlWidget>().IsShowing);
        Assert.False(game.Shows("Trigger volumes"));
        // The panel is filled with the level and act even while the overlay is off.
        Assert.Equal(("level-3", "0"), (game.The<GameTriggersVisualsControlPanel>().LevelID, game.The<GameTriggersVisualsControlPanel>().ActIndex));
    }

    [Fact]
    public void TheOverlaySwitchesTheVolumesAndCompletesTheLevel()
    {
        using var game = TestGame.StartMatch("level-3", settings: WithOverlay);
        var volumes = game.The<GameTriggersVisualsController>().TriggersRenderers;
        Assert.All(volumes, volume => Assert.True(volume.Enabled));

        game.Tap("TEST");
        Assert.Contains(game.All<Label>(), label => label.Text == ApplicationVersion.Text);
        var row = game.All<Label>().Single(label => label.Text == "Trigger volumes");
        // The toggle is a child of its label, and two taps must bring the volumes back to where
        // they started.
        game.Tap(row.Children.OfType<ToggleControl>().Single());
        Assert.All(volumes, volume => Assert.False(volume.Enabled));
        game.Tap(row.Children.OfType<ToggleControl>().Single());
        Assert.All(volumes, volume => Assert.True(volume.Enabled));

        var career = game.Get<CareerService>();
        Assert.Equal(0, career.CalculateCompletedLevelsAmount());
        game.Tap("COMPLETE LEVEL");
        // Read before the menu is awaited: the completion has to be recorded by the tap itself,
        // not by the scene change that follows.
        Assert.Equal(1, career.CalculateCompletedLevelsAmount());
        game.Until(() => game.Scene == SceneType.MainMenu);
    }
}
