/*
 * Builds one coloured tool button with the running game's button maker, taps it, and compares its
 * texture and state colours with what the constructor helpers return.
 */
namespace Chalkline.Game.Tests.Sidelines;

/// <summary>The kept coloured buttons of tool panels, made with the game's own button maker.</summary>
public sealed class KeptToolButtonTests
{
    [Fact]
    public void AColouredToolButtonUsesItsColoursAndPressesItsAction()
    {
        var colours = new EditorButtonsColorsConfig(Color.Hex(0x30c050), Color.Hex(0xc03030), Color.Hex(0x3070c0), Color.Hex(0xc0a030), Color.Hex(0x8040c0));
        using var game = TestGame.WithServices();
        var canvas = game.Root.Add(new Canvas());
        var presses = 0;
        var button = canvas.Add(EditorButtonsConstructor.ColoredButton(game.Get<ButtonMaker>(), "SHOW", colours.ButtonShowColor, Color.White, () => presses++));

        game.Tap(button);

        Assert.Equal(1, presses);
        // The texture is the very object that the cache returns for this colour, so buttons of one
        // colour can share it.
        Assert.Same(EditorButtonsConstructor.GetCachedColorTex(colours.ButtonShowColor), ((Image)button).Sprite!.Texture);
        var (hover, pressed) = EditorButtonsConstructor.States(new(0.5f, 0.5f, 0.5f, 0.5f));
        // A channel of 0.5 becomes 0.55 for hover and 0.45 for pressed, and alpha moves along with
        // the colours.
        Assert.Equal((new Color(0.55f, 0.55f, 0.55f, 0.55f), new Color(0.45f, 0.45f, 0.45f, 0.45f)), (hover, pressed));
    }
}
