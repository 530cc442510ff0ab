/// <summary>What the graphics-quality panel shows. Its buttons are plain ones, without the game's sound and vibration.</summary>
public static class QualityPanelTemplate
{
    private const float RowHeight = 48f;
    private const float ButtonHeight = 92f;

    /// <summary>
    /// Builds the elements, then hands the same objects to the component that drives them. The
    /// buttons do nothing until the component's Initialize is called, which this method leaves to
    /// its caller.
    /// </summary>
    public static AdaptivePerformanceControlPanel Build()
    {
        // Made ahead of the tree because each one is used twice: as a child in the column, and as
        // a property through which the component later updates it.
        var (preset, context, average, current, frames) = (Reading(), Reading(), Reading(), Reading(), Reading());
        var (low, medium, high) = (Action("Low", Tone.Plain), Action("Medium", Tone.Plain), Action("High", Tone.Plain));
        var (start, stop) = (Action("Measure", Tone.Free), Action("Stop", Tone.Danger));
        // Kept out of the column's layout, so the flash takes up no row among the readings.
        var ping = new Image(Sprites.Rounded(Sizes.LargeRadius)) { Color = Palette.Gloss, IgnoresLayout = true };
        // Stands where the other lines have a text; Line accepts any element as its reading, so a
        // coloured disc fits as well.
        var pin = new Image(Sprites.Disc) { Place = Place.At(Anchor.Right, 32f, 32f) };

        // Starts inactive, so nothing shows even before Initialize hides it again. This column is
        // the component's PanelContainer, and its Active flag also decides whether the frame
        // readings are written.
        var panel = new Column
        {
            Active = false,
            Place = Place.At(Anchor.Top, 680f, 0f, y: -260f),
            Padding = new(Gap.Large, Gap.Large, Gap.Large, Gap.Large + Sizes.Lip),
            Spacing = Gap.Tiny,
            FitsContent = true,
            Children =
            [
                new Panel { IgnoresLayout = true, BlocksPointer = true },
                ping,
                Line("Measuring", pin),
                Line("Preset", preset),
                Line("Chosen by", context),
                Line("Average rate", average),
                Line("This frame", current),
                Line("Frames counted", frames),
                Buttons(low, medium, high),
                Buttons(start, stop),
            ],
        };

        // The component is attached to the canvas and not to the column, so hiding the column does
        // not switch off the node that the component lives on. Attach gives back the component,
        // which is what the caller needs for its events.
        return new Canvas("Graphics quality", CanvasOrder.DeveloperTools) { Children = [panel] }.Attach(new AdaptivePerformanceControlPanel
        {
            PanelContainer = panel,
            ButtonPresetLow = low,
            ButtonPresetMedium = medium,
            ButtonPresetHigh = high,
            StartRecording = start,
            StopRecording = stop,
            ActiveColor = Palette.Red,
            PassiveColor = Tone.Muted.Bottom,
            PresetChnagePing = ping,
            IsRecordingPinImage = pin,
            CurrentPresetNameLabel = preset,
            PresetChnageContextLabel = context,
            AvarageFrameFPS = average,
            CurrentFrameFPS = current,
            CurrentFramesCalculatedLabel = frames,
        });
    }

    /// <summary>
    /// Starts with the same dash that ResetDisplay writes, so a panel that has measured nothing
    /// looks like one that was reset.
    /// </summary>
    private static Label Reading() => new("-", TextStyles.Caption) { Align = Anchor.Right };

    /// <summary>
    /// The caption is itself the parent of its reading. The caption is aligned left and the reading
    /// right, so the two share one row without a container of their own.
    /// </summary>
    private static Label Line(string caption, Element reading) => new(caption, TextStyles.Caption)
    {
        Align = Anchor.Left,
        Color = Palette.SoftText,
        Place = Place.Across(Anchor.Center, RowHeight),
        Children = [reading],
    };

    /// <summary>
    /// Returns the attached Button and not the slab, since the component subscribes to Clicked; the
    /// slab is still reached through the button's Node.
    /// </summary>
    private static Button Action(string text, Tone tone) =>
        new Slab(tone, Sizes.SmallRadius) { Content = [new Label(text, TextStyles.Tag)] }.Attach(new Button());

    /// <summary>
    /// Takes components but lays out elements, hence the step from each button to its Node, which
    /// is the slab that Action made.
    /// </summary>
    private static Row Buttons(params Button[] buttons) => new()
    {
        Place = Place.Across(Anchor.Center, ButtonHeight),
        Spacing = Gap.Tiny,
        SharesLength = true,
        Children = [.. buttons.Select(button => button.Node)],
    };
}
