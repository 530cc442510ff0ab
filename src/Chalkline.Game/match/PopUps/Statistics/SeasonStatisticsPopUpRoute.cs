/// <summary>Shows a season's stored statistics until home is pressed.</summary>
public sealed class SeasonStatisticsPopUpRoute(CareerService careerService, CelebritiesMomentsService celebritiesMomentsService)
    : BasicPopUpRoute<SeasonStatisticsPopUp>
{
    private int _seasonIndex;
    private GameplayProgressionServiceType _type;

    /// <summary>Home was pressed. The pop-up stays up until the scene changes.</summary>
    public GameEvent OnPopUpFinish { get; } = new();

    /// <summary>
    /// Career reads from careerService, and any other type from celebritiesMomentsService. It is
    /// looked up on each use, so it follows the last SetData.
    /// </summary>
    private IGameplayProgressionService Progression =>
        _type == GameplayProgressionServiceType.Career ? careerService : celebritiesMomentsService;

    /// <summary>
    /// Has to run before StartRoute, which takes both the season and the service from these fields.
    /// </summary>
    public void SetData(int seasonIndex, GameplayProgressionServiceType type) => (_seasonIndex, _type) = (seasonIndex, type);

    public void StartRoute()
    {
        var statistics = Progression.RequestSeasonGameplayStatistics(_seasonIndex);
        PopUp.Initialize(Progression.CalculateSeasonStarsAmount(_seasonIndex), statistics, _type, _seasonIndex);
        PopUp.OnHomeButtonTriggered.Add(DetectHomeButtonClick);
        PopUp.AnimatePopUpShow().Forget();
    }

    protected override void ReleaseRouteSignals() => PopUp.OnHomeButtonTriggered.Remove(DetectHomeButtonClick);

    private void DetectHomeButtonClick()
    {
        // Blocking comes before the event, so a second press raises nothing while the pop-up waits
        // for the scene to change.
        PopUp.BlockInteractions();
        OnPopUpFinish.Raise();
    }
}
