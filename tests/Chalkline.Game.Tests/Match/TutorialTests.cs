namespace Chalkline.Game.Tests.Match;

public class TutorialTests
{
    // The throws of the first levels that no tutorial shows, by act and throw.
    private static readonly Dictionary<(string Level, int Act, int Throw), Stroke> Untaught = new()
    {
        [("Tutorial_throwes", 1, 1)] = "rim",
        [("Tutorial_dunkes", 2, 1)] = "Friend_3",
    };

    [Theory]
    [InlineData("Tutorial_passes")]
    [InlineData("Tutorial_throwes")]
    [InlineData("Tutorial_dunkes")]
    public void EachTutorialLevelIsWonByTracingItsHints(string levelId)
    {
        using var game = TestGame.StartMatch(levelId);
        var tutorials = game.Get<GameplayTutorialsService>();
        var acts = game.Get<UniqueLevelsCollectionConfigProvider>().RequestLevelConfigByID(levelId)!.GameActs.Count;

        for (var throws = 0; game.Runner.ActIndex < acts && throws < 12; throws++)
        {
            if (!game.IsAiming)
                game.UntilAiming();

            var (act, thrown) = (game.Runner.ActIndex, game.Runner.ThrowIndex);
            var outcome = Untaught.TryGetValue((levelId, act, thrown), out var stroke)
                ? game.Throw(stroke)
                : Trace(game, tutorials.ActiveTutorialWidgets.OfType<PathTutorialWidget>().First(widget => widget.Path.IsShown));
            Assert.True(outcome is Outcome.Won or Outcome.Caught, $"Act {act}, throw {thrown}: {outcome}");
            if (outcome == Outcome.Won && act == acts - 1)
                break;
        }

        game.Until(() => game.Runner.Attempt == AttemptState.Over);
        Assert.Equal(acts, game.Runner.ActIndex);
    }

    private static Outcome Trace(TestGame game, PathTutorialWidget hint)
    {
        game.DrawThrough([.. hint.Path.GetWorldPoints().Select(game.OnScreen)]);
        return game.UntilOutcome();
    }
}
