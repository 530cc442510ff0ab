namespace Chalkline.Window.Tests;

/// <summary>
/// Draws the season maps. With <c>PICTURES</c> set, it saves them in <c>PICTURES/maps</c> for an author to look at.
/// </summary>
public class MapPictures
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 3)]
    [InlineData(false, 14)]
    [InlineData(false, 24)]
    [InlineData(true, 12)]
    public void AMapIsDrawnAsAStripOfDioramas(bool celebrities, int wins)
    {
        using var game = MapPointer.OpenMenu(new() { IsDrawn = true }, celebrities, prepare: game =>
        {
            Progress.WinCareer(game, wins, 3, 2, 1, 0);
            game.SkipTutorials();
        });
        game.Run(2f);
        var picture = Keep(game.TakePicture(), $"{(celebrities ? "celebrities" : "career")}-{wins}");
        Assert.InRange(picture.ColorCount, 60, int.MaxValue);
    }

    [Fact]
    public void TheMenuTutorialsCutTheirTargetsOutOfTheDark()
    {
        using var game = MapPointer.OpenMenu(new() { IsDrawn = true }, prepare: game => Progress.WinCareer(game, 5));
        game.Run(1.5f);
        Keep(game.TakePicture(), "tutorial-panel");

        game.Tap("STARS");
        game.Run(1.5f);
        Keep(game.TakePicture(), "tutorial-level");
        MapPointer.Tap(game, MapPointer.CelebrityLevels(game).First());
        game.Run(1.6f);
        Keep(game.TakePicture(), "card-celebrity");
    }

    private static Picture Keep(Picture picture, string name) => picture.Keep("maps", name);
}
