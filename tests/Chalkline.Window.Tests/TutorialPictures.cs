/*
 * Plays scripted throws through a level and, wherever a lesson's path is shown, measures in the
 * drawn picture whether it stands out. Each round waits for aiming, checks the path and only then
 * throws, since the throw moves the match on.
 */
namespace Chalkline.Window.Tests;

/// <summary>
/// Draws the first levels at each taught throw, with the lesson over the court. With <c>PICTURES</c> set, it saves them in
/// its <c>tutorials</c> for an author to look at.
/// </summary>
public class TutorialPictures
{
    [Theory]
    [InlineData("Tutorial_passes", "8,3,10", "Friend_2", "Friend_3")]
    [InlineData("Tutorial_throwes", "rim", "Friend_2", "rim", "Friend_2", "rim")]
    [InlineData("Tutorial_dunkes", "rim", "Friend_2 left", "rim", "Friend_2 left", "Friend_3", "rim")]
    [InlineData("level-4", "rim", "Friend_1", "rim", "Friend_2 left", "Friend_4", "rim")]
    public void TheLessonStandsOutOverTheCourt(string levelId, params string[] strokes)
    {
        using var game = TestGame.StartMatch(levelId, new() { IsDrawn = true });
        var tutorials = game.Get<GameplayTutorialsService>();
        foreach (var stroke in strokes)
        {
            if (!game.IsAiming)
                game.UntilAiming();

            var (act, thrown) = (game.Runner.ActIndex, game.Runner.ThrowIndex);
            // A throw without a shown path is not checked, only played.
            if (tutorials.ActiveTutorialWidgets.OfType<PathTutorialWidget>().FirstOrDefault(widget => widget.Path.IsShown) is { } hint)
            {
                var picture = game.TakePicture().Keep("tutorials", $"{levelId}-{act}-{thrown}");

                // Three channels add up to 3 at most, so 2.4 means an average of 0.8. One such
                // point is enough: white passes, an orange of (1, 0.6, 0.2) gives 1.8 and fails.
                // Max throws if no point is left after the first two.
                var brightest = hint.Path.GetWorldPoints().Skip(2).Max(point => picture.At(game.OnScreen(point)) is var seen ? seen.R + seen.G + seen.B : 0f);
                Assert.True(brightest > 2.4f, $"The path of act {act}, throw {thrown} does not show");
            }

            game.Throw(stroke);
        }

        game.Until(() => game.Runner.Attempt == AttemptState.Over);
        game.Run(2.5f);
        if (Pictures.Folder is not null)
            game.TakePicture().Keep("tutorials", $"{levelId}-won");
    }
}
