/*
 * Drives pointer and keyboard input and reads layout back from a small interface: one canvas
 * holding a 200 by 100 button whose clicks are counted. xUnit builds a new instance for each row,
 * so the count starts at 0.
 */
namespace Chalkline.Engine.Tests;

public sealed class InterfaceTests : IDisposable
{
    private readonly TestEngine _game = new();
    private readonly Element _face = new() { Place = Place.At(Anchor.BottomLeft, 200, 100, x: 50, y: 50) };
    private int _clicks;

    public InterfaceTests()
    {
        _game.Root.Add(new Canvas { Children = [_face] });
        _face.Attach(new Button()).Clicked.Add(() => _clicks++);
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("within one frame", 1)]
    [InlineData("released elsewhere", 0)]
    [InlineData("focus lost", 0)]
    [InlineData("covered", 0)]
    [InlineData("covered by what ignores the pointer", 1)]
    [InlineData("scaled to nothing", 0)]
    public void AClickIsAPressAndAReleaseOnAButtonThatCanBeReached(string how, int clicks)
    {
        // The point is the middle of the button, which spans 50 to 250 across and 50 to 150 up.
        var (input, point) = (_game.Engine.Input, new Vector2(150, 100));
        if (how.StartsWith("covered"))
            _game.Root.Add(new Canvas(sortingOrder: 1) { IgnoresPointer = how != "covered", Children = [new Element { BlocksPointer = true }] });
        _face.Scale = how == "scaled to nothing" ? 0f : 1f;

        // Press, cancel and release come before the one step, so a whole click must survive
        // between two frames.
        input.Press(point);
        if (how == "focus lost")
            input.CancelPointer();
        input.Release(how == "released elsewhere" ? new(900, 900) : point);
        _game.Step();

        Assert.Equal((clicks, false), (_clicks, input.IsPointerDown));
    }

    [Fact]
    public void AColumnFitsItsActiveChildrenAndStretchesThoseThatSpanIt()
    {
        Element band = new() { Place = Place.Across(Anchor.Top, 100) }, box = new() { Place = Place.Centered(50, 60) };
        var column = _face.Parent!.Add(new Column
        {
            Place = Place.At(Anchor.TopLeft, 400, 0),
            FitsContent = true,
            Spacing = 10,
            Padding = new(20),
            Children = [band, new Element { Active = false, Place = Place.Centered(50, 500) }, box],
        });

        _game.Step();

        // The height is 20 + 100 + 10 + 60 + 20 = 210; the inactive child adds neither its 500 nor
        // a gap. The band spans 400 - 2 × 20 = 360, and the box, 10 under it, is centred at (400 -
        // 50) / 2 = 175.
        Assert.Equal(new(400, 210), column.Size);
        Assert.Equal(new(20, 1800, 360, 100), band.ScreenRect);
        Assert.Equal(new(175, 1730, 50, 60), box.ScreenRect);
    }

    [Fact]
    public void TextWrapsAndThenShrinksToStayInsideItsRectangle()
    {
        var label = new Label("Win the <color=green>level</color> without a single restart", new(60)) { Place = Place.Centered(300, 120), Wraps = true };

        // The lower bounds fail a label that shrinks much further than it needs to.
        Assert.InRange(label.TextSize.X, 200f, 300f);
        Assert.InRange(label.TextSize.Y, 80f, 120f);
    }

    [Fact]
    public void ATextFieldTakesTheKeyboardOnlyWhileFocusedAndCanMaskIt()
    {
        var label = _face.Add(new Label("", new(30)));
        var field = label.Attach(new TextField(label) { IsMasked = true });

        // Typed before the tap and again after Enter, "no" must be lost both times; the mask
        // changes the label while the field keeps the characters.
        _game.Type("no");
        _game.Tap(field);
        _game.Type("123");
        _game.PressKey(Key.Backspace);
        _game.PressKey(Key.Enter);
        _game.Type("no");

        Assert.Equal(("12", "••"), (field.Text, label.Text));
    }
}
