/// <summary>A drawer at the foot of the screen. It shuts when a level starts, and the gear brings it back.</summary>
public static class EditorSceneControlPanelTemplate
{
    /// <summary>
    /// Height of the drawer alone; Build lifts the drawer by the gear's height and two gaps, so the
    /// gear below it stays uncovered.
    /// </summary>
    private const float DrawerHeight = 400f;
    private const float ActButtonWidth = 190f;

    /// <summary>
    /// Returns the panel component rather than the canvas, since the service subscribes to its
    /// events. The catalogue must hold at least one level, because the panel takes its first choice
    /// from index 0.
    /// </summary>
    public static EditorSceneControlPanel Build(UniqueLevelsCollectionConfig catalogue, ButtonMaker buttons)
    {
        var panel = new EditorSceneControlPanel([.. catalogue.AllLevels]);
        var name = new Label("", TextStyles.Strong) { Place = Place.Centered(560, Sizes.IconButton), Wraps = true };
        var acts = new Row { Spacing = Gap.Small, Place = Place.Across(Anchor.Bottom, Sizes.SmallButtonHeight, y: Gap.Huge) };
        var drawer = new Panel
        {
            Place = Place.Across(Anchor.Bottom, DrawerHeight, y: Sizes.IconButton + 2 * Gap.Medium, margin: Gap.Margin),
            BlocksPointer = true,
            Children =
            [
                new Row
                {
                    Spacing = Gap.Small,
                    Place = Place.Across(Anchor.Top, Sizes.IconButton, y: -Gap.Large),
                    Children =
                    [
                        Clicking(new IconButton(buttons, Icons.ArrowLeft), () => panel.SelectNeighbour(-1)),
                        name,
                        Clicking(new IconButton(buttons, Icons.ArrowRight), () => panel.SelectNeighbour(1)),
                        Clicking(new IconButton(buttons, Icons.Restart, Tone.Danger), panel.LaunchReset),
                    ],
                },
                acts,
            ],
        };
        var gear = new IconButton(buttons, Icons.Gear, Tone.Muted) { Place = Place.At(Anchor.BottomRight, Sizes.IconButton, Sizes.IconButton, -Gap.Margin, Gap.Medium) };

        panel.OnLevelSelected.Add(Show);
        // Listens to the launch event and not to the act buttons, so a launch raised from
        // elsewhere shuts the drawer too.
        panel.OnLevelLaunched.Add(_ => drawer.Active = false);
        // The panel sets its first level without raising OnLevelSelected, so the name and act
        // buttons would stay empty until an arrow is pressed if this call were missing.
        Show(panel.GameLevelConfig);
        // The gear is a sibling of the drawer, not its child, so it remains on screen to reopen a
        // drawer that is inactive.
        return new Canvas("Level runner", CanvasOrder.DeveloperTools) { Children = [drawer, Clicking(gear, () => drawer.Active = !drawer.Active)] }.Attach(panel);

        void Show(GameLevelConfig level)
        {
            name.Text = $"{level.LevelID}\n{level.LevelName}";
            // Without this, the previous level's act buttons would stay in the row beside the new
            // ones.
            acts.DestroyChildren();
            // Acts count from 0, both on the button and in the launch: three acts give ACT 0, ACT
            // 1 and ACT 2. Each pass has its own act variable, so each click handler keeps its own
            // number.
            foreach (var act in Enumerable.Range(0, level.GameActs.Count))
            {
                var button = new TextButton(buttons, $"ACT {act}", Tone.Main) { Place = Place.Centered(ActButtonWidth, Sizes.SmallButtonHeight) };
                acts.Add(Clicking(button, () => panel.LaunchLevelWithActIndex(act)));
            }
        }
    }

    /// <summary>
    /// Hands the same button back, so that it can be wired in place inside a list of children.
    /// </summary>
    private static ButtonSlab Clicking(ButtonSlab button, Action action)
    {
        button.Button.AddListener(action);
        return button;
    }
}
