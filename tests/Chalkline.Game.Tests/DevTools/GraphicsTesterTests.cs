/*
 * Works through the graphics tester's switches and sliders during a match and checks each against
 * the live lighting, camera effects, render scale and window size. It is one long run in which
 * later steps build on earlier ones, and it needs the developer login first, since the tools are
 * inactive without it.
 */
using Zorvane.DeveloperUtilities;

namespace Chalkline.Game.Tests;

public class GraphicsTesterTests
{
    [Fact]
    public void EachSwitchChangesWhatItNamesAndTheSkyComesBackAfterTheWindowIsReopened()
    {
        using var game = TestGame.StartMatch("level-3");
        DeveloperPanelTests.LogIn(game);
        var light = Display.Current.Lighting!;
        var effects = game.Camera.Effects!;
        var sky = light.Sky;
        Assert.NotNull(sky);

        game.Tap("GFX");
        game.Tap("Skybox");
        Assert.Null(light.Sky);
        // Closes and reopens the window while the sky is off. The very same sky object must
        // return, so it has to be remembered beyond the window's closing.
        game.Tap("GFX");
        game.Tap("GFX");
        game.Tap("Skybox");
        Assert.Same(sky, light.Sky);

        game.Tap("Shadows");
        Assert.False(light.CastsShadows);
        game.Tap("Post Processing");
        Assert.False(effects.Enabled);
        // Remembered so that switching back on is shown to restore the old strength.
        var vignette = effects.Vignette;
        game.Tap("Vignette");
        Assert.Equal(0f, effects.Vignette);
        game.Tap("Vignette");
        Assert.Equal(vignette, effects.Vignette);

        // Both sliders start at 1 and are dragged from their right end to their middle.
        var sliders = game.The<PerfomanceTester>().Holder.GetAllBelow<PerfomanceTesterSlider>().Select(row => row.Slider).ToList();
        var (resolution, dpi) = (sliders[0], sliders[1]);
        Assert.True(game.Shows("Resolution: 1.0") && game.Shows("DPI: 1.0"));
        DragToMiddle(game, dpi);
        Assert.InRange(Display.Current.RenderScale, 0.4f, 0.6f);
        Assert.True(game.Shows($"DPI: {Display.Current.RenderScale:0.0}"));

        // The window keeps its size while the slider is held, so that it does not shrink away under the pointer.
        var rect = resolution.Element.ScreenRect;
        game.Press(rect.Center + new Vector2(rect.Width / 2f, 0f));
        game.MoveTo(rect.Center, 0.3f);
        Assert.Equal((1080, 2340), game.WindowSize);
        game.Release();
        // The new size is applied on release and cut to whole pixels. The bounds 432 and 648 are
        // 40% and 60% of 1080.
        Assert.Equal(((int)(1080 * resolution.Value), (int)(2340 * resolution.Value)), game.WindowSize);
        Assert.InRange(game.WindowSize.Width, 432, 648);
        Assert.True(game.Shows($"Resolution: {resolution.Value:0.0}"));
        // Changing the resolution must leave the scale set by the DPI slider alone.
        Assert.InRange(Display.Current.RenderScale, 0.4f, 0.6f);
    }

    private static void DragToMiddle(TestGame game, Slider slider)
    {
        var rect = slider.Element.ScreenRect;
        game.Drag(rect.Center + new Vector2(rect.Width / 2f, 0f), rect.Center);
    }
}
