/*
 * Checks the goals table in two settings: inside the settings pop-up of a running match, and built
 * alone on a bare canvas, where the rows can be read back as labels.
 */
namespace Chalkline.Game.Tests.Match.PopUps;

public class GoalsTableTests
{
    [Fact]
    public void TheSettingsShowTheLevelAndTheGoalsMetSoFar()
    {
        using var game = new PopUpMatch([Drills.Dunk, Drills.Dunk], levelIndex: 6);
        game.Throw("rim");
        game.Until(() => game.Runner.ActIndex == 1);

        game.OpenSettings();

        var shown = game.UntilOpen<GameSceneSettingsPopUp>().Node.Tree().ToList();
        // Level indices count from zero, so index 6 is shown as 7.
        Assert.Contains(shown, node => node is Label { Text: "7" });
        Assert.Equal([0f, 1f, 1f], shown.OfType<Star>().Select(star => star.Gold.Alpha));
    }

    [Fact]
    public void ATableSkipsEmptyGoalsAndKeepsItsRowsWhenGivenTooMany()
    {
        using var game = new TestEngine();
        var table = GoalsTableTemplate.Build();
        game.Root.Add(new Canvas { Children = [table.Element] });
        table.InitializeGoalsWidgetsPreview(["Win", "Pass", "Score"], fillStarsInstant: false);
        // The second call replaces the first: the empty goal takes no row, and "Pass" and "Score"
        // disappear.
        table.InitializeGoalsWidgetsPreview(["Win", "", "Dunk"], fillStarsInstant: false);

        game.ExpectError("Required: 4, Available: 3");
        // Four goals exceed the three rows, so the call reports an error and leaves the rows of
        // the call before.
        table.InitializeGoalsWidgetsPreview(["a", "b", "c", "d"], fillStarsInstant: false);

        Assert.Equal(["Win", "Dunk"], game.All<Label>().Select(label => label.Text));
    }
}
