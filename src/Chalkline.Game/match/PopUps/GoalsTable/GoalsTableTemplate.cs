/// <summary>Builds a goals table: as wide as its parent, and as tall as the goals that it is given.</summary>
public static class GoalsTableTemplate
{
    /// <summary>
    /// The star's size as a share of the row's height: a row of 108 gets a star of about 84.
    /// </summary>
    private const float StarShare = 0.78f;
    /// <summary>
    /// How far along x the hide area lies from the show area, and so how far a row slides in.
    /// </summary>
    private const float SlideDistance = 240f;

    public static GameGoalsTableWidget Build(float rowHeight = 108f)
    {
        // The number of rows is fixed here, and GameGoalsTableWidget refuses a longer list of
        // goals. The array is built once so that the column and the widget hold the same rows.
        GameGoalTaskWidget[] rows = [.. Enumerable.Range(0, GameLevelConfig.GoalCount).Select(_ => BuildRow(rowHeight))];
        var table = new Column
        {
            Name = "Goals",
            Place = Place.Across(Anchor.Center, 0f),
            Spacing = Gap.Small,
            FitsContent = true,
            Children = [.. rows.Select(row => row.Node)],
        };
        return table.Attach(new GameGoalsTableWidget(rows));
    }

    private static GameGoalTaskWidget BuildRow(float height)
    {
        var starSize = height * StarShare;
        var star = new Star { IsEarned = true, Place = Place.At(Anchor.Left, starSize, starSize, x: Gap.Medium) };
        // The left inset is the gap before the star, the star itself and a second gap after it, so
        // wrapped text never runs under the star.
        var label = new Label("", TextStyles.Strong)
        {
            Place = Place.Inset(new Edges(starSize + 2f * Gap.Medium, Gap.Tiny, Gap.Medium, Gap.Tiny)),
            Align = Anchor.Left,
            Wraps = true,
        };
        var ping = new Image(Sprites.Rounded(Sizes.Radius)) { Color = Palette.Sky, Alpha = 0f };
        var container = new Well { Children = [ping, star, label] };
        // Both are empty elements that serve only as positions for the slide.
        var (hideArea, showArea) = (new Element { Offset = new(SlideDistance, 0f) }, new Element());

        // Starts inactive; the table's Fill switches on the rows that have a goal.
        var row = new Element { Active = false, Place = Place.Across(Anchor.Center, height), Children = [hideArea, showArea, container] };
        return row.Attach(new GameGoalTaskWidget
        {
            InterractionRect = InterractibleRect.AttachTo(row, BounceType.UpBottom),
            GoalLabel = label,
            Star = star,
            Ping = ping,
            Container = container,
            HideArea = hideArea,
            ShowArea = showArea,
        });
    }
}
