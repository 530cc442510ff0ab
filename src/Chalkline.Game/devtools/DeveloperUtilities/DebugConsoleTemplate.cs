/*
 * Builds the console's window hidden, on a canvas one step above the tools' own canvases and one
 * below the access window's.
 */
namespace Zorvane.DeveloperUtilities;

/// <summary>The debug console's window: the latest lines of the log, newest at the foot, and a button that closes it.</summary>
public static class DebugConsoleTemplate
{
    public static DebugConsole Build(GameEngine engine)
    {
        var lines = new Label("", TextStyles.Caption with { Size = 26f })
        {
            // Anchored at the foot, so that when wrapped lines outgrow the window the oldest run
            // out at the top, where the window clips them.
            Align = Anchor.BottomLeft,
            Wraps = true,
            ReadsTags = false,
            Place = Place.Inset(new Edges(Gap.Large, Gap.Large, Gap.Large, 150f)),
        };
        var close = new Slab(Tone.Danger, Sizes.SmallRadius)
        {
            Place = Place.At(Anchor.Bottom, 240f, 96f, y: Gap.Large),
            Content = [new Label("CLOSE", TextStyles.Tag)],
        }.Attach(new Button());
        var window = new Panel
        {
            Active = false,
            Place = Place.Inset(new Edges(Gap.Margin, 480f, Gap.Margin, 240f)),
            BlocksPointer = true,
            ClipsChildren = true,
            Children = [new Well { Place = Place.Inset(new Edges(Gap.Medium, Gap.Medium, Gap.Medium, 140f)) }, lines, (Element)close.Node],
        };
        // The console is attached to the canvas and not to the window, because the window is what
        // it switches on and off.
        return new Canvas("Debug console", CanvasOrder.DeveloperTools + 2) { Children = [window] }.Attach(new DebugConsole(engine, window, lines, close));
    }
}
