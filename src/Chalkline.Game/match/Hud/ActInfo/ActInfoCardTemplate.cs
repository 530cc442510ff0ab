/// <summary>Builds a moment's card: its name between stars, the clubs and the year, the story, and the star on a gold tab.</summary>
public static class ActInfoCardTemplate
{
    private const float Width = 1000f;
    private const float Height = 290f;
    /// <summary>
    /// Heights count down from the top edge as negative numbers, and each y is a piece's own top:
    /// the title fills 26 to 102, the divider starts at 103, and the club row runs from 112 to 164.
    /// The story's panel is 82 high and stands 10 above the bottom, so in a height of 290 it begins
    /// at 198. Moving one of them eats into its neighbour's room.
    /// </summary>
    private const float TitleY = -26f;
    private const float TitleHeight = 76f;
    private const float ClubsY = -112f;
    private const float ClubsHeight = 52f;

    private static readonly TextStyle ClubStyle = TextStyles.Subheading with { Size = 40f };

    /// <summary>
    /// The labels are empty here. The widget gets the same instances that stand in the tree, and
    /// writes the texts into them at each launch.
    /// </summary>
    public static GameActInfoDataDisplayWidget Build(SportClubDataCollectionProvider clubs)
    {
        var name = new Label("", TextStyles.Heading with { Size = 62f }) { Place = Place.Across(Anchor.Top, TitleHeight, TitleY, margin: 130f) };
        Element[] stars = [TitleStar(Anchor.TopLeft, Gap.Large), TitleStar(Anchor.TopRight, -Gap.Large)];
        Element[] stripes = [Stripes(Anchor.TopLeft, Gap.Large), Stripes(Anchor.TopRight, -Gap.Large)];
        var divider = new Image { Place = Place.Across(Anchor.Top, 3f, y: -103f, margin: Gap.Large), Color = Palette.Gold };

        // Each name box is 290 wide around a centre 250 from the middle, so it spans 105 to 395,
        // while the year plate, 160 wide, ends at 80. Friends align right and enemies left, so
        // short names still sit close to the year.
        Label friends = ClubName(Anchor.Right, x: -250f), enemies = ClubName(Anchor.Left, x: 250f);
        var year = new Label("", TextStyles.Tag) { Place = Place.Inset(new Edges(Gap.Small, 0f)) };
        var yearPlate = Plate(Tone.Main, year, Place.At(Anchor.Top, 160f, ClubsHeight + Gap.Tiny, y: ClubsY + 2f));

        var story = new Label("", TextStyles.Caption) { Place = Place.Inset(new Edges(Gap.Medium, 0f)), Wraps = true };
        var infoPanel = new Well(Sizes.SmallRadius) { Place = Place.Across(Anchor.Bottom, 82f, y: 10f, margin: 12f), Children = [story] };

        var celebrity = new Label("", new(36f, FontWeight.Heavy) { Slanted = true }) { Place = Place.Inset(new Edges(Gap.Medium, 0f)) };
        // The top lies 42 above the panel and the tab is 68 high, so it reaches 26 below the
        // panel's edge, just where the title begins.
        var celebrityTab = Plate(Tone.Gold, celebrity, Place.At(Anchor.Top, 520f, 68f, y: 42f));

        var glow = new Image(Sprites.Glow) { Place = Place.Inset(new Edges(-160f)), Color = Palette.Gold };
        var panel = new Slab(Tone.Window) { Content = [.. stripes, name, .. stars, divider, friends, enemies, yearPlate, infoPanel, celebrityTab] };
        // The glow comes first to lie behind the panel, and its negative inset lets it spill 160
        // past the card on each side.
        var card = new Element("Moment") { Place = Place.At(Anchor.Bottom, Width, Height), Children = [glow, panel] };
        // Start and finish keep the height of the resting place and differ by a screen's width to
        // either side, so the card travels only sideways.
        var rest = new Vector2(0f, HudBands.Banner - Gap.Tiny);

        return card.Attach(new GameActInfoDataDisplayWidget(clubs)
        {
            Container = card,
            Areas = (rest with { X = -Screen.Width }, rest, rest with { X = Screen.Width }),
            MomentNameLabel = name,
            FriendTeamNameLabel = friends,
            EnemyTeamNameLabel = enemies,
            MomentDescriptionLabel = story,
            CelebrityNameLabel = celebrity,
            YearNameLabel = year,
            GlowBackground = glow,
            StarImages = stars,
            BackgroundPlaneAdditionalItems = stripes,
            DividerLineImage = divider,
            InfoPanelContainer = infoPanel,
            CelebrityNameContainer = celebrityTab,
            YearLabelContainer = yearPlate,
        });
    }

    private static Icon TitleStar(Vector2 corner, float x) => new(Icons.Star) { Place = Place.At(corner, TitleHeight, TitleHeight, x, TitleY + Gap.Tiny) };

    private static Image Stripes(Vector2 corner, float x) => new(Sprites.Load("match/stripes", pixels: 128))
    {
        Place = Place.At(corner, 100f, 40f, x, ClubsY - 6f),
        Color = Palette.Sky.WithAlpha(0.55f),
    };

    private static Label ClubName(Vector2 align, float x) => new("", ClubStyle) { Place = Place.At(Anchor.Top, 290f, ClubsHeight, x, ClubsY), Align = align };

    private static Slab Plate(Tone tone, Label label, Place place) => new(tone, Gap.Small, lip: 5f) { Place = place, Content = [label] };
}
