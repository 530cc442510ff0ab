/// <summary>
/// Builds the banner for a basket: a pennant hung over the end of an orange plate, which comes in from the left. The plate
/// carries what the basket was worth, under a navy tab with the ball and "Score" in the score board's own colours, so it
/// reads as the board's news rather than as an order.
/// </summary>
public static class ScoreIncomeTemplate
{
    private const float Width = 820f;
    private const float Height = 200f;
    private const float TextLeft = 250f;
    private const float TextWidth = 520f;
    private const float TabWidth = 270f;
    private const float TabHeight = 84f;

    public static ScoreIncomeInfoWidget Build(SportClubDataCollectionProvider clubs)
    {
        var pennant = new Icon(null) { Place = Place.At(Anchor.TopLeft, 190f, 285f, x: Gap.Large, y: Gap.Medium) };
        var points = new Label("", TextStyles.Title with { Size = 116f })
        {
            Place = Place.At(Anchor.Left, TextWidth, 150f, x: TextLeft, y: -Gap.Small),
            Align = Anchor.Left,
        };
        var tab = new Slab(Tone.Window, Sizes.SmallRadius, lip: Gap.Tiny)
        {
            Place = Place.At(Anchor.TopLeft, TabWidth, TabHeight, x: TextLeft - Gap.Small, y: TabHeight * 0.55f),
            Content =
            [
                new Icon(Icons.Ball, 48f) { Place = Place.At(Anchor.Left, 48f, 48f, x: Gap.Medium) },
                new Label(ScoreIncomeInfoWidget.SCORE_LABEL, TextStyles.Subheading)
                {
                    Place = Place.At(Anchor.Left, TabWidth - 96f, TabHeight, x: 48f + 2f * Gap.Medium),
                    Align = Anchor.Left,
                    Color = Tone.Gold.Top,
                },
            ],
        };
        var plate = new Slab(Tone.Main)
        {
            Place = Place.At(Anchor.Bottom, Width, Height),
            Content = [points, tab, pennant],
        };
        var shown = new Vector2(0f, HudBands.Banner + Gap.Large);
        var hidden = shown with { X = -Screen.Width };
        return plate.Attach(new ScoreIncomeInfoWidget(plate, hidden, shown, points, pennant, clubs));
    }
}
