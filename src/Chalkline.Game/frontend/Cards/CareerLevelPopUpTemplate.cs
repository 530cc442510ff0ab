/// <summary>Lays out the career card as a match poster.</summary>
public static class CareerLevelPopUpTemplate
{
    private const float PanelTop = 480f;
    private const float BadgeSize = 172f;
    /// <summary>
    /// Adds the badge's left margin, its width and a gap, so both title lines start just right of
    /// the badge and move with BadgeSize.
    /// </summary>
    private const float TitleLeft = Gap.Margin + BadgeSize + Gap.Medium;
    private const float TitleWidth = 660f;

    /// <summary>
    /// The labels are built empty here. LevelPopUp.SetVisualsExternally writes the league and level
    /// names once a level is shown, so the template needs no level data.
    /// </summary>
    public static CareerLevelPopUp Build(ButtonMaker buttons, SportClubDataCollectionProvider clubs)
    {
        var number = new Label("", TextStyles.Title) { Place = Place.Inset(new Edges(Gap.Small, 34f, Gap.Small, 0f)) };
        var badge = new Slab(Tone.Plain)
        {
            Place = Place.At(Anchor.Left, BadgeSize, BadgeSize + Sizes.Lip, Gap.Margin),
            Content = [new Label("LEVEL", TextStyles.Tag) { Place = Place.Across(Anchor.Top, 42f, -Gap.Tiny) }, number],
        };
        var league = new Label("", TextStyles.Subheading)
        {
            Place = Place.At(Anchor.TopLeft, TitleWidth, 60f, TitleLeft),
            Align = Anchor.Left,
            Color = Palette.Gold,
        };
        var name = new Label("", TextStyles.Title)
        {
            Place = Place.At(Anchor.BottomLeft, TitleWidth, 124f, TitleLeft),
            Align = Anchor.Left,
        };
        var header = new Element { Place = Place.Across(Anchor.Top, BadgeSize + Sizes.Lip, -Gap.Large), Children = [badge, league, name] };

        var teams = TeamsInfoTemplate.Build(clubs);
        // The block stands a medium gap above PanelTop, so it follows the panel's top edge when
        // that constant changes.
        var teamsBlock = new Element { Place = Place.Across(Anchor.Bottom, 132f, PanelTop + Gap.Medium), Children = [teams.Node] };
        var teaser = TeaserLabelsTemplate.Build(Place.At(Anchor.BottomLeft, 700f, 172f, Gap.Medium, 268f));
        // The panel is made one RowHeight taller and lowered by the same amount, so its top edge
        // stays at 480 while its lower edge lies below the screen. Change both terms together or
        // the top edge moves.
        var panel = new Panel
        {
            Place = Place.Across(Anchor.Bottom, PanelTop + Sizes.RowHeight, -Sizes.RowHeight, margin: -Gap.Small),
            Origin = Anchor.Bottom,
        };
        var reward = new RewardTile(LevelWinPopUpRoute.CareerCoins);
        // Shares the teaser's height of 172 and bottom of 268, which keeps the two level with each
        // other above the panel.
        var rewardContainer = new Element { Place = Place.At(Anchor.BottomRight, 270f, 172f, -Gap.Large, 268f), Children = [reward] };

        // Later parts draw over earlier ones, so the panel has to come before the teams, teaser
        // and reward that stand on it.
        var frame = new LevelCardFrame(buttons, footerHeight: 800f)
        {
            Parts = [header, panel, teamsBlock, (Element)teaser.Node, rewardContainer],
        };
        // HideArea and ShowArea are both taken from the offset that teamsBlock has at this moment,
        // the hidden one a third of the screen's width further left. The teaser node is handed
        // over twice, as the frame's part and as a panel widget, and is one and the same element.
        return frame.Attach(new CareerLevelPopUp(frame)
        {
            LeagueNameLabel = league,
            LevelNameLabel = name,
            LevelNumberLabel = number,
            HeaderFader = header,
            TeamsInfoWidget = teams,
            TeamsWidgetsFader = teamsBlock,
            HideArea = teamsBlock.Offset - new Vector2(Screen.Width / 3f, 0f),
            ShowArea = teamsBlock.Offset,
            TeaserLabelsWidget = teaser,
            RewardContainer = rewardContainer,
            BottomPanelArea = panel,
            BottomPanelWidgets = [(Element)teaser.Node],
            InterractiveRects = [InterractibleRect.AttachTo(reward), InterractibleRect.AttachTo(badge)],
        });
    }
}
