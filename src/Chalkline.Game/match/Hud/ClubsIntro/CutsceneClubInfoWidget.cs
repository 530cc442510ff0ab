/// <summary>One club of the intro: its badge on its colour, sliding in from its side.</summary>
public sealed class CutsceneClubInfoWidget(
    Slab container, Vector2 startArea, Vector2 showArea, Image clubIcon, SportClubDataCollectionProvider sportClubsDataProvider)
    : Component
{
    private const float SlideDuration = 0.1f;

    private Sequence? _animation;

    /// <summary>
    /// Changes only colour and badge. When the club has no data the error is logged and the tile
    /// keeps the look it had.
    /// </summary>
    public void Initialize(SportClubType clubType)
    {
        if (sportClubsDataProvider.GetSportClubData(clubType) is { } club)
            (container.Tone, clubIcon.Sprite) = (Tone.Of(club.ClubColor), club.ClubIcon);
        else
            CustomLogger.LogMessage(LogMessageType.Error, $"Missing sport club data for: {clubType}");
    }

    /// <summary>
    /// The running slide is stopped first, or it would go on writing over the values set here.
    /// </summary>
    public void PrepareForAnimation()
    {
        KillAnimation();
        (container.Offset, container.Alpha, clubIcon.Scale) = (startArea, 0f, 1f);
    }

    /// <summary>
    /// The slide is over at 0.1. The badge swells from 0.3 to 0.5 and settles by 0.9.
    /// </summary>
    public void LaunchShowAnimation() =>
        Slide(showArea, alpha: 1f).At(0.3f, clubIcon.ScaleTo(1.1f, 0.2f)).Then(clubIcon.ScaleTo(1f, 0.4f));

    public void LaunchHideAnimation() => Slide(startArea, alpha: 0f);

    public void KillAnimation() => _animation?.Stop();

    /// <summary>
    /// Stops the sequence before it, so that a show and a hide never pull the tile in two
    /// directions.
    /// </summary>
    private Sequence Slide(Vector2 area, float alpha)
    {
        KillAnimation();
        return _animation = new Sequence(container).Then(container.OffsetTo(area, SlideDuration)).With(container.FadeTo(alpha, SlideDuration));
    }
}
