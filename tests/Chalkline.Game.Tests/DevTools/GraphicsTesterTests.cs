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
        game.Tap("GFX");
        game.Tap("GFX");
        game.Tap("Skybox");
        Assert.Same(sky, light.Sky);

        game.Tap("Shadows");
        Assert.False(light.CastsShadows);
        game.Tap("Post Processing");
        Assert.False(effects.Enabled);
        var vignette = effects.Vignette;
        game.Tap("Vignette");
        Assert.Equal(0f, effects.Vignette);
        game.Tap("Vignette");
        Assert.Equal(vignette, effects.Vignette);

        var slider = game.The<PerfomanceTester>().Holder.GetAllBelow<Slider>().Single();
        game.Drag(slider.Element.ScreenRect.Center + new Vector2(slider.Element.ScreenRect.Width / 2f, 0f), slider.Element.ScreenRect.Center);
        Assert.InRange(Display.Current.RenderScale, 0.4f, 0.6f);
        Assert.True(game.Shows($"DPI: {Display.Current.RenderScale:0.0}"));
    }
}
