/*
 * Dresses one team's wing in its club's name, shirt and colour, and writes its score, with a
 * colour flash and a swell of the label when the caller asks for animation.
 */
using System.Globalization;

/// <summary>One team's half of the score board.</summary>
public sealed class SpecificTeamScoreWidget(Label scoreLabel, Label nameLabel, Slab namePlate, Image shirImage) : Component
{
    private static readonly Color PingColor = new(0f, 1f, 0f);

    private Tween? _ping;
    private Tween? _pump;

    public void SetTeamColor(SportClubData? club)
    {
        // Without club data the wing keeps the look it has.
        if (club is null)
            return;

        club.GameShirtIcon.Texture.Prepare();
        shirImage.Sprite = club.GameShirtIcon;
        nameLabel.Text = club.SportTeamName.ToUpperInvariant();
        namePlate.Tone = Tone.Of(club.ClubColor);
    }

    public void UpdateScoreLabel(int score) => scoreLabel.Text = score.ToString(CultureInfo.InvariantCulture);

    public void UpdateScore(int newScore, bool needAnimation)
    {
        UpdateScoreLabel(newScore);
        if (!needAnimation)
            return;

        AnimateScorePing();
        AnimateContainerPump();
    }

    public void AnimateScorePing()
    {
        // Stops the former flash, so two tweens never drive the colour together. The new one
        // starts from full green again.
        _ping?.Stop();
        _ping = scoreLabel.ColorTo(Palette.Text, 0.5f).From(PingColor);
    }

    public void AnimateContainerPump()
    {
        _pump?.Stop();
        // Swells to 1.2 in 0.1 seconds and settles in 0.5. The last step goes to 1, so a pump that
        // cuts another short still ends at normal size.
        _pump = new Sequence(scoreLabel).Then(scoreLabel.ScaleTo(1.2f, 0.1f)).Then(scoreLabel.ScaleTo(1f, 0.5f));
    }
}
