/// <summary>
/// The match's test overlay: two small buttons at the right edge, and the panel of switches that the first opens. Labels are
/// the overlay's own words, as a tester reads them.
/// </summary>
public static class GameTestOverlayTemplate
{
    private const float PanelWidth = 820f;
    private const float RowHeight = 88f;
    private const float OverlayButtonWidth = 170f;

    /// <summary>
    /// The order is a contract with GameTriggersVisualsControlPanel.Switches, which pairs switches
    /// with events by position: the eighth caption, "Arena building", must meet
    /// OnToggleUpdated_WorldMesh. Zip stops at the shorter list, so a caption added here without an
    /// event there gives a switch that raises nothing.
    /// </summary>
    private static readonly string[] Captions =
    [
        "Trigger volumes", "World colliders", "Trajectory areas", "Player states", "World points", "World directions", "Plain arena",
        "Arena building", "World floor", "Audience", "Colour carpet", "Floor style", "Audience seats", "Court images", "Parquet",
    ];

    public static GameTriggersVisualsControlPanel BuildPanel(ButtonMaker buttons)
    {
        var (level, act, version) = (Reading(), Reading(), Reading());
        // ToList is needed because the switches are walked twice, once to lay out the rows and
        // once to hand their toggles to the panel. A lazy Select would make new controls on the
        // second walk, and the toggles on screen would not be the ones wired up.
        var switches = Captions.Select(_ => new ToggleControl(buttons)).ToList();
        var (season, complete) = (Action(buttons, "COMPLETE SEASON", Tone.Gold), Action(buttons, "COMPLETE LEVEL", Tone.Free));
        // The shift to the left is half the button column's width plus a gap, which centres the
        // panel in the space that column leaves free.
        var panel = new Column
        {
            Name = "Test overlay",
            Place = Place.At(Anchor.Center, PanelWidth, 0f, x: -(OverlayButtonWidth + Gap.Small) / 2f),
            Padding = new(Gap.Large, Gap.Large, Gap.Large, Gap.Large + Sizes.Lip),
            Spacing = 0f,
            FitsContent = true,
            Children =
            [
                new Panel { IgnoresLayout = true, BlocksPointer = true },
                new Row { Place = Place.Across(Anchor.Center, 52f), SharesLength = true, Children = [Line("LEVEL", level), Line("ACT", act), Line("", version)] },
                .. Captions.Zip(switches, Row),
                new Row
                {
                    Place = Place.Across(Anchor.Center, RowHeight + Gap.Medium),
                    Spacing = Gap.Small,
                    SharesLength = true,
                    Children = [complete, season],
                },
            ],
        };
        // Both buttons have one type, so the compiler will not catch a swap: season goes before
        // level here, though the row shows level first. The column must also stay the canvas's
        // first child, since BuildWidget fetches it by index 0.
        return new Canvas("Test overlay panel", CanvasOrder.DeveloperTools) { Children = [panel] }.Attach(new GameTriggersVisualsControlPanel(
            level, act, version, [.. switches.Select(control => control.Toggle)], season.Button, complete.Button));
    }

    /// <summary>The buttons sit at the right edge, in the middle, away from the score and the line a player draws.</summary>
    public static GameTestPanelControlWidget BuildWidget(GameTriggersVisualsControlPanel panel)
    {
        var open = Plain("TEST", Tone.Muted);
        var quality = Plain("QUALITY", Tone.Muted);
        var group = new Column
        {
            Name = "Test overlay buttons",
            Place = Place.At(Anchor.Right, OverlayButtonWidth, 0f, x: -Gap.Small),
            Spacing = Gap.Small,
            FitsContent = true,
            Children = [(Element)open.Node, (Element)quality.Node],
        };
        var canvas = new Canvas("Test overlay buttons", CanvasOrder.DeveloperTools) { Children = [group] };
        // The widget gets the panel's column, not its canvas, as the thing to show and hide, and
        // the button group as the thing to fade.
        return canvas.Attach(new GameTestPanelControlWidget(open, quality, (Element)panel.Node.Children[0], group));
    }

    private static Element Row(string caption, ToggleControl control)
    {
        // A height of 84 in a row of 88 leaves 4 units between switches in neighbouring rows, as
        // the panel's own spacing is 0.
        control.Place = Place.At(Anchor.Right, 216f, 84f);
        return new Label(caption, TextStyles.Caption)
        {
            Align = Anchor.Left,
            Place = Place.Across(Anchor.Center, RowHeight),
            Children = [control],
        };
    }

    /// <summary>
    /// Shows a dash until the panel writes a value. The inset of 110 keeps the value clear of the
    /// caption, because Line makes this label a child of the caption label.
    /// </summary>
    private static Label Reading() => new("-", TextStyles.Strong) { Align = Anchor.Left, Place = Place.Inset(new Edges(110f, 0f, 0f, 0f)) };

    private static Label Line(string caption, Label reading) => new(caption, TextStyles.Caption)
    {
        Align = Anchor.Left,
        Color = Palette.SoftText,
        Children = [reading],
    };

    private static TextButton Action(ButtonMaker buttons, string text, Tone tone) =>
        new(buttons, text, tone) { Place = Place.Centered(0f, RowHeight) };

    private static Button Plain(string text, Tone tone) =>
        new Slab(tone, Sizes.SmallRadius) { Place = Place.Across(Anchor.Center, 90f), Content = [new Label(text, TextStyles.Tag)] }.Attach(new Button());
}

/// <summary>Brings the match's test overlay.</summary>
public sealed class GameTestServiceInstaller : Module
{
    /// <summary>
    /// GameTestService takes all three objects in its constructor, and BuildWidget takes the panel,
    /// so the panel is built before the widget and both before the service.
    /// </summary>
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterObject<GameTriggersVisualsController>();
        builder.RegisterObject<GameTriggersVisualsControlPanel>(GameTestOverlayTemplate.BuildPanel);
        builder.RegisterObject<GameTestPanelControlWidget>(GameTestOverlayTemplate.BuildWidget);
        builder.RegisterEntryPoint<GameTestService>();
    }
}
