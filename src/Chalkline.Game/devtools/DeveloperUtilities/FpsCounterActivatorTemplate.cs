/*
 * Builds the frame-rate overlay as one canvas with two siblings: a panel that starts inactive and
 * a corner that takes the taps. One FpsCounter links them: it is a component of the panel, so when
 * the activator on the corner flips the counter's node, the whole panel shows or hides. FpsDisplay
 * on the same panel writes the counter's results into the labels made here.
 */
namespace Zorvane.DeveloperUtilities;

/// <summary>The activator's resource: the invisible corner, and under it the counter, hidden until a tester asks for it.</summary>
public static class FpsCounterActivatorTemplate
{
    private const float Width = 230f;
    private const float LineHeight = 44f;

    // Read from the top: the first row that a rate reaches gives its colour.
    private static readonly FPSColor[] Colors =
    [
        new(Palette.Green, 50),
        new(Palette.Gold, 30),
        new(Palette.Red, 0),
    ];

    public static FpsCounterActivator Build()
    {
        // Each label is used twice: Line puts it in the layout, and FpsDisplay, which takes them
        // in this same order, writes the numbers.
        var (average, highest, lowest) = (Reading(), Reading(), Reading());
        var version = new Label("", TextStyles.Caption) { Align = Anchor.Right, Color = Palette.SoftText, Place = Place.Across(Anchor.Center, LineHeight) };
        var counter = new FpsCounter();
        var panel = new Column
        {
            Name = "FPS counter",
            Active = false,
            IgnoresPointer = true,
            Place = Place.At(Anchor.TopRight, Width, 0f, x: -Gap.Small, y: -72f),
            Padding = new(Gap.Small),
            FitsContent = true,
            Children =
            [
                new Image(Sprites.Rounded(Sizes.SmallRadius)) { IgnoresLayout = true, Color = Palette.Ink.WithAlpha(0.7f) },
                Line("AVG", average),
                Line("MAX", highest),
                Line("MIN", lowest),
                version,
            ],
            Components = [counter, new FpsDisplay(average, highest, lowest, Colors), new VersionDisplay(version)],
        };

        // Kept outside the panel, so that switching the panel off leaves the tap target active.
        var corner = new Element("Corner");
        var activator = corner.Attach(new FpsCounterActivator(counter));
        // The canvas needs no variable, because FpsCounterActivator.Initialize reaches it as the
        // parent of the activator's node; the corner must therefore stay its direct child.
        _ = new Canvas("FPS counter", CanvasOrder.DeveloperTools + 10) { Children = [panel, corner] };
        return activator;
    }

    private static Label Reading() => new("00", TextStyles.Number) { Align = Anchor.Right };

    private static Label Line(string caption, Label reading) => new(caption, TextStyles.Caption)
    {
        Align = Anchor.Left,
        Color = Palette.SoftText,
        Place = Place.Across(Anchor.Center, LineHeight),
        Children = [reading],
    };
}
