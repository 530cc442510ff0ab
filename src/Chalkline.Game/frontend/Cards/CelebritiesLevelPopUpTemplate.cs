/// <summary>Lays out the celebrity card as a gala poster, in gold.</summary>
public static class CelebritiesLevelPopUpTemplate
{
    private const float TextWidth = 710f;
    private const float PictureLift = 100f;
    private const float GoalsBottom = 262f;
    private const float GoalsHeight = 292f;
    /// <summary>
    /// The text starts a medium gap above the goals, at 262 + 292 = 554 plus that gap. The name,
    /// rule, league, description and reward are all placed from this value, so a change to the
    /// goals' height lifts the whole block.
    /// </summary>
    private const float TextBottom = GoalsBottom + GoalsHeight + Gap.Medium;

    public static CelebritiesLevelPopUp Build(ButtonMaker buttons)
    {
        var helper = new Label("<icon=star> RELIVE A <icon=star>", TextStyles.Tag) { Place = Place.At(Anchor.Top, 280f, 48f, y: -Gap.Large) };
        // The two rules mirror each other at 240 either side of the middle. Each is 170 wide, so
        // its inner end is 155 out, which leaves 15 beside the 280 wide helper label.
        Element[] lines = [Rule(Place.At(Anchor.Top, 170f, 6f, -240f, -60f)), Rule(Place.At(Anchor.Top, 170f, 6f, 240f, -60f))];
        var header = new Label("STAR MOMENT", TextStyles.Title) { Place = Place.At(Anchor.Top, 730f, 130f, y: -80f), Color = Palette.Gold };

        // The name stands 20 above the rule, which is at 186. It may use the screen's width less a
        // large gap on each side, as the reward tile ends lower down.
        var name = Text(TextStyles.Title, Screen.Width - 2f * Gap.Large, 124f, TextBottom + 206f);
        var bottomLine = Rule(Place.Across(Anchor.Bottom, 8f, TextBottom + 186f, -Gap.Tiny));
        var league = Text(TextStyles.Subheading, TextWidth, 64f, TextBottom + 108f);
        league.Color = Palette.Gold;
        // Two lines of 52 fill the description's height of 104 exactly. Their bottoms count from
        // the description and not from the screen, because they are its children.
        var (first, second) = (Text(TextStyles.Strong, TextWidth, 52f, 52f), Text(TextStyles.Strong, TextWidth, 52f, 0f));
        var description = new Element { Place = Place.Across(Anchor.Bottom, 104f, TextBottom), Children = [first, second] };
        var reward = new RewardTile(LevelWinPopUpRoute.CelebritiesCoins);
        var rewardWidget = new Element { Place = Place.At(Anchor.BottomRight, 270f, 164f, -Gap.Large, TextBottom), Children = [reward] };

        // Shares the area's height, less a small gap at top and bottom, equally among the goals,
        // so a different GoalCount changes the row height and not the layout.
        var goals = GoalsTableTemplate.Build(rowHeight: (GoalsHeight - 2f * Gap.Small) / GameLevelConfig.GoalCount);
        var goalsArea = new Element { Place = Place.Across(Anchor.Bottom, GoalsHeight, GoalsBottom, Gap.Large), Children = [goals.Node] };
        // Reaches up to the same 186 above TextBottom as the gold rule, so the rule covers the
        // floor's top edge. It comes first in Parts to lie behind everything else.
        var floor = new Image { Place = Place.Across(Anchor.Bottom, TextBottom + 186f), Color = Palette.Navy, BottomColor = Palette.DeepNavy };

        var frame = new LevelCardFrame(buttons, footerHeight: 1100f, PictureLift)
        {
            Parts = [floor, helper, .. lines, header, name, bottomLine, league, description, rewardWidget, goalsArea],
        };
        // The name and league labels are each given two roles, as a label that receives text and
        // as a part that is animated. Flattening CelebrityNameArea or GameYearLabel therefore acts
        // on the label itself.
        return frame.Attach(new CelebritiesLevelPopUp(frame)
        {
            LevelNameLabel = name,
            LeagueNameLabel = league,
            AdditionalLabelFirst = first,
            AdditionalLabelSecond = second,
            GoalsTableWidget = goals,
            RewardWidget = rewardWidget,
            LinesImages = lines,
            HelperLabel = helper,
            BottomLineImage = bottomLine,
            HeaderFader = header,
            CelebrityNameArea = name,
            GameYearLabel = league,
            DescriptionArea = description,
            InterractiveRects = [InterractibleRect.AttachTo(reward)],
        });
    }

    private static Image Rule(Place place) => new(Sprites.Rounded(3f)) { Place = place, Color = Palette.Gold };

    /// <summary>
    /// Makes an empty line aligned left, a large gap from its parent's left edge. The bottom is
    /// measured from whichever parent the label is added to.
    /// </summary>
    private static Label Text(TextStyle style, float width, float height, float bottom) =>
        new("", style) { Place = Place.At(Anchor.BottomLeft, width, height, Gap.Large, bottom), Align = Anchor.Left };
}
