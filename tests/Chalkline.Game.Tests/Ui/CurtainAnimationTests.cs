/*
 * Draws the curtain and samples the pictures to tell how much of the screen it hides. For each
 * look, one test takes a curtain that starts shown, hides it at once, then plays a full show and a
 * full hide, and measures the uncovered share at each resting point. The other tests check that
 * the loading text keeps its left edge and which look the settings give with and without a file.
 */
using Zorvane.SceneFader;

namespace Chalkline.Game.Tests.Ui;

/// <summary>
/// Every look of the curtain, over a screen of one loud colour. With <c>PICTURES</c> set, it saves frames of each show and
/// hide in <c>PICTURES/curtain</c>.
/// </summary>
public sealed class CurtainAnimationTests
{
    private static readonly Color Behind = Color.Hex(0xFF00FF);

    /// <summary>
    /// The rows come from the enum, so a look added there is tested without a change here.
    /// </summary>
    public static TheoryData<CurtainLook> Looks => [.. Enum.GetValues<CurtainLook>()];

    // The word would step aside by half a dot each time one came, if the text were centred as it grows.
    [Fact]
    public void TheLoadingWordStandsStillWhileItsDotsComeAndGo()
    {
        using var game = TestGame.WithServices(new() { IsDrawn = true });
        var label = new LoadingLabel(TextStyles.Heading) { Place = Place.Centered(600, 80) };
        var canvas = game.Root.Add(new Canvas("Curtain", CanvasOrder.Screen) { Children = [label] });

        var starts = new List<float>();
        foreach (var text in (string[])["Loading", "Loading.", "Loading..", "Loading..."])
        {
            label.Text = text;
            // No frame runs between the texts, so the layout is brought up to date by hand before
            // the sizes are read.
            canvas.LayOut();
            // Gives the left edge of the text inside its label. With a width of 600 and an
            // alignment of 0.5, a text 200 wide would start 200 in and one 220 wide only 190 in,
            // which is the drift this test rules out.
            starts.Add(float.Lerp(label.Rect.X, label.Rect.Max.X - label.TextSize.X, label.Align.X));
        }

        Assert.All(starts, start => Assert.Equal(starts[0], start, 0.01f));
    }

    [Theory, MemberData(nameof(Looks))]
    public void ItCoversTheScreenOnlyOnceItsShowHasEndedAndUncoversItOnItsHide(CurtainLook look)
    {
        using var game = TestGame.WithServices(new() { IsDrawn = true });
        game.Root.Add(new Canvas("Behind", CanvasOrder.Screen) { Children = [new Image { Color = Behind }] });
        var curtain = game.Root.Add(CurtainTemplate.Playing(look).Node).Components.OfType<SceneFaderController>().Single();
        game.Step();
        Assert.True(curtain.Shown);
        Assert.Equal(0f, UncoveredShare(game, look, "start"));

        curtain.HideImmediately();
        game.Step();
        Assert.Equal(1f, UncoveredShare(game, look, "hidden"));

        var calledBack = false;
        curtain.Show(() => calledBack = true);
        var frames = 0;
        // The cap of 600 frames ends a show that never finishes, and the assertion on the callback
        // then fails instead of the test hanging.
        for (; !curtain.Shown && frames < 600; frames++)
        {
            Assert.False(calledBack);
            // Keeps a picture at frames 3, 9, 15 and so on. The share is dropped, because no value
            // is laid down for a half-drawn curtain.
            if (frames % 6 == 3)
                UncoveredShare(game, look, $"show-{frames:000}");
            game.Step();
        }

        Assert.True(calledBack && frames > 1, $"shown after {frames} frames");
        game.Run(0.15f);
        Assert.Equal(0f, UncoveredShare(game, look, "shown"));

        curtain.Hide();
        // Shown stays true until the hide has ended, so it serves as the loop's condition here.
        for (frames = 0; curtain.Shown && frames < 600; frames++)
        {
            if (frames % 6 == 3)
                UncoveredShare(game, look, $"hide-{frames:000}");
            game.Step();
        }

        Assert.False(curtain.Shown);
        game.Run(0.15f);
        Assert.Equal(1f, UncoveredShare(game, look, "gone"));
    }

    [Fact]
    public void TheContentNamesTheLookAndWithoutAFileItIsTheBlackScreen()
    {
        using var folder = new TemporaryFolder();
        Assert.Equal(CurtainLook.BlackScreen, CurtainSettings.Load(new(folder.Path)).Animation);
        File.WriteAllText(Path.Combine(folder.Path, CurtainSettings.File), """{ "animation": "WaveSquares" }""");
        Assert.Equal(CurtainLook.WaveSquares, CurtainSettings.Load(new(folder.Path)).Animation);
        // This reads the game's own content, so choosing another look there means changing this
        // line too.
        Assert.Equal(CurtainLook.BlackScreen, CurtainSettings.Load(ContentFolder.Locate()).Animation);
    }

    /// <summary>The share of a grid of points over the screen where the colour behind shows.</summary>
    private static float UncoveredShare(TestGame game, CurtainLook look, string frame)
    {
        var picture = game.TakePicture().Keep("curtain", $"{look}/{frame}");

        // Points lie in the middle of 12 by 20 cells of 90 by 96 units, from (45, 48) to (1035,
        // 1872). One stray point out of 240 is enough to miss an exact 0 or 1.
        var points = from x in Enumerable.Range(0, 12) from y in Enumerable.Range(0, 20) select new Vector2((x + 0.5f) * 90f, (y + 0.5f) * 96f);
        return points.Average(point => IsBehind(picture.At(point)) ? 1f : 0f);
    }

    /// <summary>
    /// A blend does not count as behind: magenta at half strength has a red of 0.5, so a curtain
    /// that is still fading keeps the share below 1.
    /// </summary>
    private static bool IsBehind(Color color) => color.R > 0.9f && color.G < 0.1f && color.B > 0.9f;
}
