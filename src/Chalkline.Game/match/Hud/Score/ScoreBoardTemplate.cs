/// <summary>Builds the score board: the points in the middle, and a wing in each club's colour with its name and shirt.</summary>
public static class ScoreBoardTemplate
{
    private const float Width = 900f;
    private const float Height = 104f;
    private const float PointsWidth = 300f;
    private const float WingWidth = 316f;
    private const float WingHeight = 80f;
    private const float ShirtSize = 112f;
    /// <summary>
    /// How far the shirt sticks out past the wing's outer end: 44 of its 112 units.
    /// </summary>
    private const float ShirtOverhang = 44f;

    private static readonly TextStyle PointsStyle = TextStyles.Heading with { Size = 66f };
    private static readonly TextStyle NameStyle = TextStyles.Tag with { Slanted = true };

    public static GameScoreUIWidget Build(SportClubDataCollectionProvider clubs)
    {
        var points = new Slab(Tone.Window, Sizes.SmallRadius, lip: Gap.Tiny)
        {
            Place = Place.Centered(PointsWidth, Height),
            Content = [new Icon(Icons.Ball, 40f)],
        };
        // The points slab must exist by now, since BuildTeam adds each team's score label to its
        // face.
        var (friend, enemy) = (BuildTeam(points, Anchor.Left), BuildTeam(points, Anchor.Right));
        // The points come last among the children, so the slab covers the inner ends of the wings.
        var board = new Element("Score board")
        {
            Place = Place.At(Anchor.Top, Width, Height, y: -HudBands.ScoreBoard),
            Children = [friend.Node, enemy.Node, points],
        };
        // The widget sits on an outer element and switches the board inside it, so hiding the
        // board leaves the widget's own node active.
        return new Element("Score") { Children = [board] }.Attach(new GameScoreUIWidget(board, friend, enemy, clubs));
    }

    private static SpecificTeamScoreWidget BuildTeam(Slab points, Vector2 side)
    {
        // Mirrors one layout for both sides: an offset times this moves away from the middle, and
        // a negated one moves towards it.
        var outwards = side == Anchor.Left ? -1f : 1f;
        var score = points.Face.Add(new Label("0", PointsStyle) { Place = Place.At(side, 112f, Height, x: -outwards * Gap.Tiny) });
        // The name ends where the shirt begins. Measured outwards from the wing's middle, the name
        // reaches 102 - 12 = 90, and the shirt starts at 158 + 44 - 112 = 90.
        var name = new Label("", NameStyle) { Place = Place.Centered(204f, WingHeight, x: -outwards * 12f) };
        var shirt = new Icon(null) { Place = Place.At(side, ShirtSize, ShirtSize, x: outwards * ShirtOverhang) };
        // The wing's centre is (300 + 316) / 2 = 308 from the middle, less Gap.Medium, which is
        // the width tucked under the points.
        var wing = new Slab(Tone.Muted, Gap.Small, lip: Gap.Tiny)
        {
            Place = Place.Centered(WingWidth, WingHeight, x: outwards * ((PointsWidth + WingWidth) / 2f - Gap.Medium)),
            Content = [name, shirt],
        };
        return wing.Attach(new SpecificTeamScoreWidget(score, name, wing, shirt));
    }
}
