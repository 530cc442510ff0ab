/// <summary>Builds the clubs' intro: a band across the dimmed screen, with a tile for each club and "VS" between them.</summary>
public static class ClubsIntroTemplate
{
    /// <summary>
    /// A tile's centre rests 290 from the middle and half its size is 190, so its inner edge is at
    /// 100, exactly where the 200 wide box of the "VS" ends. Being 380 high, it stands out 40 above
    /// and below the band of 300.
    /// </summary>
    private const float TileSize = 380f;
    private const float TileX = 290f;
    private const float BandHeight = 300f;

    public static CutsceneClubsIntroPanel Build(SportClubDataCollectionProvider clubs)
    {
        var shade = new Image { Color = Palette.Shade.WithAlpha(0.6f) };
        var band = new Image
        {
            Place = Place.Across(Anchor.Center, BandHeight),
            Color = Palette.Glass,
            Children = [Edge(Anchor.Top), Edge(Anchor.Bottom)],
        };
        var versus = new Label("VS", TextStyles.Title) { Place = Place.Centered(200f, 200f), Gradient = (Tone.Gold.Top, Palette.Orange) };
        var (friend, enemy) = (BuildClub(clubs, side: -1f), BuildClub(clubs, side: 1f));
        // Children are listed back to front: the shade dims the scene, the band covers it, and the
        // "VS" lies over the tiles.
        return new Element("Clubs intro") { Children = [shade, band, friend.Node, enemy.Node, versus] }
            .Attach(new CutsceneClubsIntroPanel(shade, band, friend, enemy, versus));
    }

    private static Image Edge(Vector2 anchor) => new() { Place = Place.Across(anchor, Gap.Tiny), Color = Palette.Orange };

    /// <summary>
    /// The side is -1 for left and 1 for right, and mirrors both the waiting place, a screen's
    /// width away, and the resting one. The badge has no sprite until the widget is initialized
    /// with a club.
    /// </summary>
    private static CutsceneClubInfoWidget BuildClub(SportClubDataCollectionProvider clubs, float side)
    {
        var badge = new Icon(null, TileSize - 2f * Gap.Large);
        var tile = new Slab(Tone.Muted, Sizes.LargeRadius) { Place = Place.Centered(TileSize, TileSize), Content = [badge] };
        return tile.Attach(new CutsceneClubInfoWidget(tile, new(side * Screen.Width, 0f), new(side * TileX, 0f), badge, clubs));
    }
}
