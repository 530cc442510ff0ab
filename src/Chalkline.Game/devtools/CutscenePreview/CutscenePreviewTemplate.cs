/// <summary>A button beside the level runner's gear, and the list of cutscenes that it opens.</summary>
public static class CutscenePreviewTemplate
{
    private const float ListWidth = 620f;
    private const float RowHeight = 100f;

    public static CutscenePreviewControlPanel Build(CutSceneConfig config, Lazy<GameCharacterMaterialsConstructor> looks, ButtonMaker buttons)
    {
        // Each look is constructed when its Value is first read, at the first launch of a preview,
        // and the same result serves later launches.
        var panel = new CutscenePreviewControlPanel(Look("player-1", SportClubType.Rivers), Look("player-5", SportClubType.Dragons), config);
        // Copied to a list because both the window's height and its rows come from it; with 3
        // timelines the height is three rows with their gaps plus a large gap at both ends.
        var timelines = panel.RequestConfig().AllTimelines.ToList();
        var list = new Panel
        {
            Active = false,
            Place = Place.Centered(ListWidth, timelines.Count * (RowHeight + Gap.Small) + 2 * Gap.Large),
            BlocksPointer = true,
            Children = [new Column { Spacing = Gap.Small, Children = [.. timelines.Select(Row)] }],
        };
        // The offset from the right skips the margin, one icon button and a small gap, which
        // leaves the corner place to the gear.
        var opener = new IconButton(buttons, Icons.Video, Tone.Muted)
        {
            Place = Place.At(Anchor.BottomRight, Sizes.IconButton, Sizes.IconButton, -(Gap.Margin + Sizes.IconButton + Gap.Small), Gap.Medium),
        };

        opener.Button.AddListener(() => list.Active = !list.Active);
        // Closes the list at each launch, so that it does not cover the cutscene.
        panel.OnLaunchCutscene.Add(_ => list.Active = false);
        return new Canvas("Cutscene preview", CanvasOrder.DeveloperTools) { Children = [list, opener] }.Attach(panel);

        // The catalogues are not loaded yet when the scene is built.
        Lazy<GameCharacterMaterialsData> Look(string player, SportClubType club) =>
            new(() => looks.Value.ConstructPlayerVisuals(player, club)!.VisualsData);

        TextButton Row(Timeline timeline)
        {
            var row = new TextButton(buttons, timeline.Name, Tone.Muted) { Place = Place.Centered(ListWidth - 2 * Gap.Large, RowHeight) };
            row.Button.AddListener(() => panel.TryToLaunchCutscene(timeline));
            return row;
        }
    }
}
