/// <summary>Builds the banner for a basket: a pennant hung over the end of an orange plate, which comes in from the left.</summary>
public static class ScoreIncomeTemplate
{
    private const float Width = 820f;
    private const float Height = 220f;
    private const float TextLeft = 250f;
    private const float TextWidth = 500f;

    public static ScoreIncomeInfoWidget Build(SportClubDataCollectionProvider clubs)
    {
        var pennant = new Icon(null) { Place = Place.At(Anchor.TopLeft, 190f, 285f, x: Gap.Large, y: Gap.Medium) };
        var points = new Label("", TextStyles.Title with { Size = 108f })
        {
            Place = Place.At(Anchor.Left, TextWidth, 136f, x: TextLeft, y: -22f),
            Align = Anchor.Left,
        };
        var plate = new Slab(Tone.Main)
        {
            Place = Place.At(Anchor.Bottom, Width, Height),
            Content =
            [
                new Label(ScoreIncomeInfoWidget.SCORE_LABEL, TextStyles.Subheading)
                {
                    Place = Place.At(Anchor.TopLeft, TextWidth, 68f, x: TextLeft + Gap.Tiny, y: -Gap.Tiny),
                    Align = Anchor.Left,
                    Color = Tone.Gold.Top,
                },
                points,
                pennant,
            ],
        };
        var shown = new Vector2(0f, HudBands.Banner + Gap.Large);
        var hidden = shown with { X = -Screen.Width };
        return plate.Attach(new ScoreIncomeInfoWidget(plate, hidden, shown, points, pennant, clubs));
    }
}
