/*
 * Builds the developer tools' whole tree in code and wires it together. Build makes the access
 * window and three tools, hands them to a DeveloperPanel and adds the strip whose enabler opens
 * that panel. Every tool has its own canvas, which starts inactive and holds its toggle button;
 * access being granted activates the canvases, and the toggle button then opens the tool's window.
 * The helpers at the end make the shared windows, buttons and rows. A canvas has to exist before
 * its tool, since the tool is created with the canvas and with a button placed on it.
 */
using Zorvane.Modules.Levels;

namespace Zorvane.DeveloperUtilities;

/// <summary>
/// The developer panel of a scene: a strip in the middle of the left edge to hold, the access window, and the tools behind
/// it, each with its button down the left edge under the currency bar. The tools' buttons are plain, without the game's sound and vibration.
/// </summary>
public static class DeveloperPanelTemplate
{
    public const string HoldSpotName = "Developer panel spot";
    private const float HoldSpotWidth = 60f;
    private const float HoldSpotHeight = 240f;
    /// <summary>
    /// Distance from the top edge to the first toggle button; ToggleButton places the later slots
    /// below it.
    /// </summary>
    private const float FirstToolButton = 180f;
    private const float WindowWidth = 900f;
    private const float RowHeight = 96f;
    private const float ToolButton = 150f;

    public static DeveloperPanel Build(GameSettings settings, DebugConsole debugConsole, ILevelsService levels,
        IGameResourcesService resources, EnergyResourceService energy, GameLevelTransitionData transition, SceneDirector scenes,
        IShell shell)
    {
        var access = AccessWindow(settings.Developer.AccessCode);
        var qa = Console(levels, resources, energy, transition, scenes);
        // This tool has no Content of its own, as the console's window lives on a separate canvas.
        var log = Tool("Debug console opener", canvas => new DebugConsoleEnabler(debugConsole) { ToolCanvas = canvas, ToggleConsole = ToggleButton(canvas, "LOG", 1) });
        var graphics = GraphicsTester(shell);

        var spot = new Element(HoldSpotName) { Place = Place.At(Anchor.Left, HoldSpotWidth, HoldSpotHeight) };
        var panel = new DeveloperPanel(access, [qa, log, graphics]);
        spot.Attach(new DeveloperPanelEnabler(panel));
        // The access window's canvas is ordered above the tools at +1 and the debug console at +2,
        // so none of them can cover it.
        return new Canvas("Developer panel", CanvasOrder.DeveloperTools + 1)
        {
            Children =
            [
                spot, qa.ToolCanvas, log.ToolCanvas, graphics.ToolCanvas,
                new Canvas("Developer access", CanvasOrder.DeveloperTools + 3) { Children = [access.Node] },
            ],
        }.Attach(panel);
    }

    private static AccessPanel AccessWindow(string code)
    {
        var field = new Label("", TextStyles.Heading) { Place = Place.Inset(Gap.Medium) };
        var well = new Well { Place = Place.Across(Anchor.Center, 150f, y: 20f, margin: Gap.Huge), Children = [field] };
        // The text field writes into the label inside the well. Its length limit follows the code,
        // so a longer code needs no change here.
        var input = well.Attach(new TextField(field) { IsMasked = true, MaxLength = code.Length, Placeholder = "CODE" });
        var (login, close) = (Action("LOGIN", Tone.Free), Action("CLOSE", Tone.Danger));
        var window = new Panel
        {
            Active = false,
            Place = Place.Centered(760f, 560f, y: 200f),
            BlocksPointer = true,
            Children =
            [
                new Label("DEVELOPER ACCESS", TextStyles.Subheading) { Place = Place.Across(Anchor.Top, 90f, y: -Gap.Large) },
                well,
                Buttons(Place.Across(Anchor.Bottom, RowHeight, y: Gap.Huge, margin: Gap.Huge), login, close),
            ],
        };
        // The panel sits on the same window that it shows and hides, so access.Node in Build is
        // this window.
        return window.Attach(new AccessPanel(code, window, login, close, input));
    }

    private static QAConsole Console(ILevelsService levels, IGameResourcesService resources, EnergyResourceService energy,
        GameLevelTransitionData transition, SceneDirector scenes)
    {
        var (name, number, version) = (Info("SCENE NAME: -"), Info("SCENE NUMBER IN BUILD: -"), Info("BUILD VERSION: -"));
        var levelLabel = new Label("", TextStyles.Strong) { Place = Place.Inset(Gap.Small) };
        var levelWell = new Well(Sizes.SmallRadius) { Place = Place.Centered(300f, RowHeight), Children = [levelLabel] };
        var levelField = levelWell.Attach(new TextField(levelLabel) { MaxLength = 11, Placeholder = "LEVEL" });
        var load = Action("LOAD", Tone.Plain);
        // Keyed by caption, and the captions are repeated in the rows and in the QAConsole below.
        // A caption changed in one place only throws KeyNotFoundException while the panel is
        // built.
        var buttons = new Dictionary<string, Button>();
        foreach (var (caption, tone) in new[]
        {
            ("+100 COINS", Tone.Free), ("-10 COINS", Tone.Danger), ("+100 GEMS", Tone.Free), ("-10 GEMS", Tone.Danger),
            ("+5 ENERGY", Tone.Free), ("-1 ENERGY", Tone.Danger), ("WIN", Tone.Gold), ("LOSE", Tone.Muted),
        })
            buttons[caption] = Action(caption, tone);
        // Made apart from its button because QAConsole also needs the label itself, as
        // ToggleMenuUIText.
        var hideText = new Label("Hide UI", TextStyles.Tag);
        buttons["Hide UI"] = Action(hideText, Tone.Plain);

        var window = Window(
            name, number, version,
            new Row { Place = Place.Across(Anchor.Center, RowHeight), Spacing = Gap.Small, SharesLength = true, Children = [levelWell, load.Node] },
            Buttons(buttons["+100 COINS"], buttons["-10 COINS"]),
            Buttons(buttons["+100 GEMS"], buttons["-10 GEMS"]),
            Buttons(buttons["+5 ENERGY"], buttons["-1 ENERGY"]),
            Buttons(buttons["WIN"], buttons["LOSE"]),
            Buttons(buttons["Hide UI"]));
        var canvas = ToolCanvas("QA console", window);
        return canvas.Attach(new QAConsole(levels, resources, energy, transition, scenes)
        {
            Content = window,
            ToolCanvas = canvas,
            ToggleConsole = ToggleButton(canvas, "QA", 0),
            LevelInputField = levelField,
            LoadLevelButton = load,
            LevelNameText = name,
            LevelNumberText = number,
            BuildVersionText = version,
            AddCoinsButton = buttons["+100 COINS"],
            RemoveCoinsButton = buttons["-10 COINS"],
            AddCrystalsButton = buttons["+100 GEMS"],
            RemoveCrystalsButton = buttons["-10 GEMS"],
            AddEnergyButton = buttons["+5 ENERGY"],
            RemoveEnergyButton = buttons["-1 ENERGY"],
            WinLevelButton = buttons["WIN"],
            LoseLevelButton = buttons["LOSE"],
            ToggleMenuUIButton = buttons["Hide UI"],
            ToggleMenuUIText = hideText,
        });
    }

    private static PerfomanceTester GraphicsTester(IShell shell)
    {
        // Starts empty with zero height and grows with its content. The tester receives it as
        // Holder, along with SliderRow and ButtonRow as the factories for its rows.
        var holder = new Column { Place = Place.Across(Anchor.Center, 0f), Spacing = Gap.Small, FitsContent = true };
        var window = Window(holder);
        var canvas = ToolCanvas("Graphics tester", window);
        return canvas.Attach(new PerfomanceTester(shell, SliderRow, ButtonRow)
        {
            Content = window,
            ToolCanvas = canvas,
            ToggleConsole = ToggleButton(canvas, "GFX", 2),
            Holder = holder,
        });
    }

    private static PerfomanceTesterSlider SliderRow(string header, string format, float initial, Action<float> execute)
    {
        var label = new Label("", TextStyles.Caption) { Align = Anchor.Left, Place = Place.At(Anchor.Left, 260f, RowHeight) };
        var control = new SliderControl { Place = Place.Inset(new Edges(300f, 0f, Gap.Medium, 0f)) };
        // Set before Init hands over the callback, so that placing the handle at its start value
        // cannot run execute.
        control.Slider.Value = initial;
        var row = new Element("Slider row") { Place = Place.Across(Anchor.Center, RowHeight + Gap.Medium), Children = [label, control] };
        var slider = row.Attach(new PerfomanceTesterSlider(label, control.Slider));
        slider.Init(header, format, initial, execute);
        return slider;
    }

    private static PerfomanceTesterButton ButtonRow(string text, Func<bool> predicate, Action<bool> execute)
    {
        var label = new Label(text, TextStyles.Tag);
        var slab = new Slab(Tone.Muted, Sizes.SmallRadius) { Place = Place.Across(Anchor.Center, RowHeight), Content = [label] };
        // The slab carries both the button and the row component, and the row also gets the slab
        // and label.
        var row = slab.Attach(new PerfomanceTesterButton(label, slab.Attach(new Button()), slab));
        row.Init(text, predicate, execute);
        return row;
    }

    /// <summary>
    /// The background panel ignores the column's layout, so it lies behind the rows instead of
    /// taking a place among them. The shift of half a tool button, 75, moves the window away from
    /// the buttons on the left edge.
    /// </summary>
    private static Column Window(params Element[] rows) => new()
    {
        Active = false,
        Place = Place.At(Anchor.Top, WindowWidth, 0f, x: ToolButton / 2f, y: -200f),
        Padding = new(Gap.Large, Gap.Large, Gap.Large, Gap.Large + Sizes.Lip),
        Spacing = Gap.Small,
        FitsContent = true,
        Children = [new Panel { IgnoresLayout = true, BlocksPointer = true }, .. rows],
    };

    /// <summary>
    /// For a tool without a window. The canvas is passed to make because the tool's initializer
    /// needs it both as ToolCanvas and as the parent of its toggle button.
    /// </summary>
    private static T Tool<T>(string name, Func<Canvas, T> make) where T : BaseDeveloperTool
    {
        var canvas = new Canvas(name, CanvasOrder.DeveloperTools + 1) { Active = false };
        return canvas.Attach(make(canvas));
    }

    private static Canvas ToolCanvas(string name, Element window) =>
        new(name, CanvasOrder.DeveloperTools + 1) { Active = false, Children = [window] };

    /// <summary>
    /// Slots count from 0 down the left edge, and each tool needs its own. Slot 0 lies 180 below
    /// the top, and slot 1 lies 180 + 96 plus a small gap, so 276 and the gap.
    /// </summary>
    private static Button ToggleButton(Canvas canvas, string caption, int slot)
    {
        var button = Action(caption, Tone.Muted);
        ((Element)button.Node).Place = Place.At(Anchor.TopLeft, ToolButton, RowHeight, Gap.Small, -(FirstToolButton + slot * (RowHeight + Gap.Small)));
        canvas.Add((Element)button.Node);
        return button;
    }

    private static Label Info(string text) => new(text, TextStyles.Caption)
    {
        Align = Anchor.Left,
        Color = Palette.SoftText,
        Place = Place.Across(Anchor.Center, 44f),
    };

    private static Button Action(string text, Tone tone) => Action(new Label(text, TextStyles.Tag), tone);

    /// <summary>
    /// Returns the button component, not the slab; callers reach the slab through Node to place it
    /// or add it to a row. The centered place is only a start value, which ToggleButton replaces.
    /// </summary>
    private static Button Action(Label caption, Tone tone) =>
        new Slab(tone, Sizes.SmallRadius) { Place = Place.Centered(200f, RowHeight), Content = [caption] }.Attach(new Button());

    private static Row Buttons(params Button[] buttons) => Buttons(Place.Across(Anchor.Center, RowHeight), buttons);

    /// <summary>
    /// The buttons share the row's length, so two buttons get half each and a single one, such as
    /// "Hide UI", fills the row.
    /// </summary>
    private static Row Buttons(Place place, params Button[] buttons) => new()
    {
        Place = place,
        Spacing = Gap.Small,
        SharesLength = true,
        Children = [.. buttons.Select(button => (Element)button.Node)],
    };
}
