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
        AssertCutOut(game, game.All<Label>().Single(label => label.Text == "STARS").ScreenRect.Center);

        game.Tap("STARS");
        game.Run(1.5f);
        Keep(game.TakePicture(), "tutorial-level");
        AssertCutOut(game, MapPointer.At(game, MapPointer.CelebrityLevels(game).First()));
        MapPointer.Tap(game, MapPointer.CelebrityLevels(game).First());
        game.Run(1.6f);
        Keep(game.TakePicture(), "card-celebrity");
    }

    /// <summary>
    /// The overlay that shows lays its shade over the screen round its cut-out, and leaves the cut-out, which lies over the
    /// target, as it was.
    /// </summary>
    private static void AssertCutOut(TestGame game, Vector2 target)
    {
        const float Beside = 60f;

        var overlay = game.All<Element>().Single(element => element.Name == "Menu tutorial" && element.Alpha > 0.5f);
        var hole = ((Element)overlay.Require("Cut-out")).ScreenRect;
        Assert.True(hole.Contains(target), $"The cut-out {hole} misses its target at {target}.");

        var dark = game.TakePicture();
        overlay.Alpha = 0f;
        var plain = game.TakePicture();
        overlay.Alpha = 1f;
        // Left and right of the cut-out, clear of its gold frame, those that lie on the screen; the arrow stands over it and the
        // message elsewhere.
        Rect[] sides =
        [
            new(hole.Min.X - 2f * Beside, hole.Min.Y, Beside, hole.Height), new(hole.Max.X + Beside, hole.Min.Y, Beside, hole.Height),
        ];
        var around = sides.Where(side => Screen.Area.Contains(side.Min) && Screen.Area.Contains(side.Max)).ToList();
        Assert.NotEmpty(around);
        var inside = hole.Grown(-Gap.Small);
        var shade = (Palette.Shade.R + Palette.Shade.G + Palette.Shade.B) / 3f;
        Assert.InRange(dark.Brightness(inside) - plain.Brightness(inside), -0.01f, 0.01f);
        Assert.All(around, side => Assert.InRange(dark.Brightness(side) - float.Lerp(plain.Brightness(side), shade, Palette.Shade.A), -0.03f, 0.03f));
    }

    private static Picture Keep(Picture picture, string name) => picture.Keep("maps", name);
}
