/// <summary>The title card with a player's picture and name.</summary>
public sealed class StatisticsSeasonWidgetHero(
    Element content, Element background, Image heroImage, Label heroFirstName, Label heroLastName)
    : StatisticsSeasonWidget(content, background)
{
    public override void PrepareToShow()
    {
        base.PrepareToShow();
        heroFirstName.Flatten();
        heroLastName.Flatten();
        // A fade left over from an earlier Show would raise the alpha again after it is set to 0.
        heroImage.StopTweens();
        heroImage.Alpha = 0f;
    }

    public override void Show()
    {
        base.Show();
        GrowAfterBackground(heroFirstName, heroLastName);
        // The picture fades in where the names grow, so it is left out of the call above and
        // repeats its delay to start together with them.
        heroImage.FadeTo(1f, StepSeconds).After(StepSeconds);
    }
}
