/// <summary>Builds the win screen: a crest at the top and a sheet at the bottom, with the middle left to the players.</summary>
public static class LevelWinPopUpTemplate
{
    private const float CrestTop = 196f;
    private const float GoalHeight = 88f;
    private const float ButtonsHeight = 150f;
    private const float RewardHeight = 124f;

    /// <summary>How far the sheet reaches beyond the screen, to hide its lower corners.</summary>
    private const float Overhang = 80f;

    public static LevelWinPopUp Build(ButtonMaker buttons, InterractibleSoundsService sounds, CustomHapticsService haptics)
    {
        var goals = GoalsTableTemplate.Build(GoalHeight);
        // The width of 0 is only a start, since the plate fits itself to its text. It is raised by
        // its own height less Gap.Large and kept out of the layout, so it sits at the sheet's top
        // edge without pushing the goals down.
        var reward = new RewardPlate { Place = Place.At(Anchor.Top, 0f, RewardHeight, y: RewardHeight - Gap.Large), IgnoresLayout = true };
        var twice = new TextButton(buttons, "x2 <icon=coin>", Tone.Free, Icons.Video)
        {
            Place = Place.At(Anchor.Left, 420f, ButtonsHeight),
            Shines = true,
        };
        // The slot, not the button, is the row's child, so shrinking it closes the gap. Its size
        // here is the button's; the pop-up widens it by Gap.Medium when it prepares.
        var twiceSlot = new Element { Place = twice.Place, Children = [twice] };
        var home = new TextButton(buttons, "HOME", Tone.Main, Icons.Home) { Place = Place.Centered(496f, ButtonsHeight) };
        var buttonRow = new Row { Place = Place.Across(Anchor.Center, ButtonsHeight), Children = [twiceSlot, home] };
        var message = BuildMessage();

        // The sheet's backing. It ignores the layout, so it adds no height to the column, and its
        // panel runs 80 past the lower edge through the negative inset. It is the first child, so
        // the rest of the sheet lies over it.
        var surface = new Element
        {
            IgnoresLayout = true,
            Children = [new Panel { Place = Place.Inset(new Edges(0f, 0f, 0f, -Overhang)) }],
        };
        // The height comes from the content, and the origin at the bottom keeps the lower edge in
        // place as the sheet grows or scales. The message and the reward plate are children too,
        // so they fade and scale in with it.
        var sheet = new Column
        {
            Place = Place.Across(Anchor.Bottom, 0f, margin: Gap.Medium),
            Origin = Anchor.Bottom,
            Padding = new(Gap.Large + Sizes.Outline, Gap.Huge, Gap.Large + Sizes.Outline, Gap.Large),
            Spacing = Gap.Medium,
            FitsContent = true,
            Children = [surface, goals.Element, buttonRow, message.Node, reward],
        };
        var crest = new VictoryCrest(CrestTop);
        var confetti = new Confetti();

        // Later content lies over earlier content: confetti falls in front of the crest but behind
        // the sheet.
        var layer = new PopUpLayer { Content = [crest, confetti, sheet] };
        ShadeOnlyTheTop(layer);
        return layer.Attach(new LevelWinPopUp(layer, sounds, haptics)
        {
            Crest = crest,
            Confetti = confetti,
            BackgroundContainer = sheet,
            BackgroundImageStretcher = surface.Attach(new StretchToScreenBottom()),
            GameGoalsWidget = goals,
            NewGameModeWidget = message,
            Rewards = reward,
            ButtonsContainer = buttonRow,
            HomeButton = home.Button,
            DoubleRewardButton = twice.Button,
            DoubleRewardSlot = twiceSlot,
        });
    }

    private static void ShadeOnlyTheTop(PopUpLayer layer)
    {
        // Narrows the shade to the top 680, behind the crest, so that the players below are not
        // dimmed.
        layer.Shade!.Place = Place.Across(Anchor.Top, 680f);
        // Full transparency at the lower edge lets the shade run out softly instead of ending in a
        // line.
        layer.Shade.BottomColor = Palette.Shade.WithAlpha(0f);
    }

    private static NewFameModeWidget BuildMessage()
    {
        const float Height = 230f;
        const float StarSize = 76f;

        // The margin of 140 on both sides keeps the title clear of the two corner stars. Its text,
        // like the message below, is set just before the panel is shown.
        var header = new Heading("") { Color = Palette.Gold, Place = Place.Across(Anchor.Top, 76f, y: -Gap.Small, margin: 140f) };
        var divider = new Divider { Place = Place.Across(Anchor.Center, 4f, margin: Gap.Large) };
        var text = new Label("", TextStyles.Strong) { Place = Place.Across(Anchor.Bottom, 80f, y: Gap.Tiny, margin: Gap.Large) };
        Icon[] stars =
        [
            new(Icons.Star) { Place = Place.At(Anchor.TopLeft, StarSize, StarSize, x: Gap.Huge, y: -Gap.Small) },
            new(Icons.Star) { Place = Place.At(Anchor.TopRight, StarSize, StarSize, x: -Gap.Huge, y: -Gap.Small) },
        ];
        // Listed last in the card, so it flashes over the text and the stars. PrepareToShow sets
        // its alpha to 0.
        var flash = new Image(Sprites.Rounded(Sizes.Radius)) { Color = Palette.Gold.Lighter(0.6f) };

        // Raised by its height plus Gap.Medium, so it stands above the sheet, and kept out of the
        // column's layout because it shows only for a moment.
        var card = new Card
        {
            Place = Place.At(Anchor.Top, 860f, Height, y: Height + Gap.Medium),
            IgnoresLayout = true,
            Content = [header, .. stars, divider, text, flash],
        };
        // The card goes in as the container and its pieces separately, so that the panel can open
        // first and fill up afterwards.
        return card.Attach(new NewFameModeWidget(card, stars, header, divider, text, flash));
    }
}
