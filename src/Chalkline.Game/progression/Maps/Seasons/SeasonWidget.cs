/// <summary>
/// One season's block on a map: its ten levels, its name plate and the landscape of its configuration. A tap on an open
/// level comes out of it as the data of a match.
/// </summary>
public abstract class SeasonWidget<TConfig, TSeason>(SeasonLevelDataConstructor constructor, SeasonsCollectionProvider<TConfig> configs)
    : Component, IDisposable
    where TConfig : class, ISeasonConfig
    where TSeason : class, ISeasonSaveData
{
    private int _seasonIndex;
    private TSeason? _saveData;

    public required SeasonLayoutWidget LayoutContent { private get; init; }
    public required BaseSeasonWidgetLevelsHandler LevelsHolderWidget { get; init; }
    public required SeasonWidgetVisualsHandler VisualsHolderWidget { private get; init; }

    public GameEvent<SeasonLevelData> OnWorldLevelWidgetClicked { get; } = new();

    public int SeasonIndex => _seasonIndex;

    /// <summary>The look of the season's landscape, from its configuration; none when the configuration names none.</summary>
    public UniqueSeasonVisualsConfig? Visuals { get; private set; }

    public void Initialize(TSeason season, int orderIndex)
    {
        InitializeSeasonWidget(season, orderIndex);
        ConnectSignals();
    }

    public void InitializeSeasonWidget(TSeason season, int orderIndex)
    {
        (_saveData, _seasonIndex) = (season, orderIndex);
        var count = season.Progression.Count;
        var visuals = Visuals = configs.RequestCareerSeasonConfig(season.ConfigID)?.Visuals;

        LevelsHolderWidget.Initialize(orderIndex, season.Levels, season.Progression);
        VisualsHolderWidget.InitializeSeasonNumberWidget(orderIndex, isUnlocked: true);
        LevelsHolderWidget.PlaceLevelWidgetsToLayout();
        LevelsHolderWidget.UpdateConnections();
        LevelsHolderWidget.UpdateConnectionsStatuses(count - 1);
        LayoutContent.SetVisualsConfig(visuals);
    }

    public virtual void ConnectSignals()
    {
        RemoveSignals();
        LevelsHolderWidget.OnWorldLevelWidgetClicked.Add(DetectClickOnLevelWidget);
    }

    public virtual void RemoveSignals() => LevelsHolderWidget.OnWorldLevelWidgetClicked.Remove(DetectClickOnLevelWidget);

    public void DetectClickOnLevelWidget(WorldLevelWidget levelWidget) => OnWorldLevelWidgetClicked.Raise(
        constructor.ConstructDataForGame(levelWidget.ConsctructedSeasonLevelData, _seasonIndex, levelWidget.GameLevelIndex, levelWidget.SeasonLevelIndex, null));

    public bool IsAnyPlayableLevels() => LevelsHolderWidget.IsAnyUnlockedNotCompletedLevels();

    public IEnumerable<WorldLevelWidget> GatherAllUnlockedWidgets() => LevelsHolderWidget.UnlockedNotCompletedLevels();

    public WorldLevelWidget? GetTopUnlockedLevelWidget() => LevelsHolderWidget.GetTopUnlockedLevelWidget();

    public WorldLevelWidget? GetFirstLevelWidget() => LevelsHolderWidget.GetFirstLevelWidget();

    public Vector3 GetFirstLevelPosition() => LevelsHolderWidget.GetFirstLevelPosition();

    public Vector3 GetLastLevelPosition() => LevelsHolderWidget.GetLastLevelPosition();

    public void Dispose() => RemoveSignals();

    protected override void OnDestroyed() => RemoveSignals();
}

/// <summary>A career season on the map.</summary>
public sealed class CareerSeasonWidget(SeasonLevelDataConstructor constructor, CareerSeasonsCollectionProvider configs)
    : SeasonWidget<CareerSeasonConfig, CareerSeasonSaveData>(constructor, configs);

/// <summary>A season of celebrities' moments on the map. A tap on a closed level is passed on, so that the tab can say what opens it.</summary>
public sealed class CelebritiesMomentsSeasonWidget(SeasonLevelDataConstructor constructor, CelebritiesMomentsSeasonsCollectionProvider configs)
    : SeasonWidget<CelebritiesMomentsSeasonConfig, CelebritiesMomentsSeasonSaveData>(constructor, configs)
{
    public GameEvent<WorldLevelWidget> OnWorldLevelWidgetClickedFail { get; } = new();

    public void DetectFailClickOnLevelWidget(WorldLevelWidget levelWidget) => OnWorldLevelWidgetClickedFail.Raise(levelWidget);

    public override void ConnectSignals()
    {
        base.ConnectSignals();
        LevelsHolderWidget.OnWorldLevelWidgetClickedFailed.Add(DetectFailClickOnLevelWidget);
    }

    public override void RemoveSignals()
    {
        base.RemoveSignals();
        LevelsHolderWidget.OnWorldLevelWidgetClickedFailed.Remove(DetectFailClickOnLevelWidget);
    }
}
