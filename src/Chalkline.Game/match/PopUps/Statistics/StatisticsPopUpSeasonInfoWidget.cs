/// <summary>Picks the season's title card. Both kinds of season use the one with an emblem.</summary>
public sealed class StatisticsPopUpSeasonInfoWidget(
    StatisticsSeasonWidgetHero careerWidget, StatisticsSeasonCelebritiesMoments celebritiesWidget) : Component
{
    public void Initialize(GameplayProgressionServiceType type, int seasonIndex)
    {
        var emblem = type == GameplayProgressionServiceType.Career ? Icons.Trophy : Icons.TabCelebrities;
        celebritiesWidget.SetTitle(emblem, $"SEASON {seasonIndex + 1}");
        careerWidget.UpdateActiveStatus(false);
        celebritiesWidget.UpdateActiveStatus(true);
    }

    public void PrepareToShow() => celebritiesWidget.PrepareToShow();

    public void Show() => celebritiesWidget.Show();
}
