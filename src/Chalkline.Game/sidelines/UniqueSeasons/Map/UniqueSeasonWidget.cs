/// <summary>The levels of a unique season's block. They stand where the block's template puts them.</summary>
public sealed class SeasonWidgetLevelsHandler : BaseSeasonWidgetLevelsHandler
{
    /// <summary>
    /// The level after the last completed one is open too: with 2 completed, indices 0, 1 and 2 are
    /// unlocked and 3 is not. With none completed, index 0 is open. The season's index plays no
    /// part.
    /// </summary>
    protected override bool IsUnlocked(int seasonIndex, int levelIndex, int completedInSeason) => completedInSeason >= levelIndex;
}

/// <summary>
/// A unique season on its map: named by its stored order, dressed in the look of its club's or celebrity's configuration.
/// A tap on an open level comes out of it as the data of a match.
/// </summary>
public sealed class UniqueSeasonWidget(IUniqueSeasonsService seasonsService, SeasonLevelDataConstructor constructor) : Component, IDisposable
{
    private int _seasonIndex;
    /// <summary>
    /// Null until a season is set, and afterwards too when no configuration is found; readers must
    /// allow for that.
    /// </summary>
    private UniqueSeasonVisualsConfig? _visualsData;
    private UniqueSeasonSaveData? _saveData;

    public required SeasonLayoutWidget LayoutContent { private get; init; }
    public required BaseSeasonWidgetLevelsHandler LevelsHolderWidget { get; init; }
    public required SeasonWidgetVisualsHandler VisualsHolderWidget { private get; init; }

    public int SeasonIndex => _seasonIndex;

    public UniqueSeasonVisualsConfig? Visuals => _visualsData;

    public GameEvent<SeasonLevelData> OnWorldLevelWidgetClicked { get; } = new();

    /// <summary>
    /// Both steps in one call; SeasonsWorldBuilder makes the same two calls itself.
    /// </summary>
    public void Initialize(UniqueSeasonSaveData season)
    {
        InitializeSeasonWidget(season);
        ConnectSignals();
    }

    /// <summary>
    /// Stores the season, looks up its visuals, then fills the levels, the number plate and the
    /// layout. Clicks reach this widget's own event only after ConnectSignals.
    /// </summary>
    public void InitializeSeasonWidget(UniqueSeasonSaveData season)
    {
        (_saveData, _seasonIndex) = (season, season.SeasonOrderIndex);
        var count = season.CompletedLevelsProgressionData.Count;
        // Cleared first, so that a widget given another season does not keep the look of the one
        // before.
        _visualsData = null;
        if (season.SeasonClubType != SportClubType.None)
            _visualsData = seasonsService.RequestSeasonConfigByClubType(season.SeasonClubType)?.UniqueSeasonVisualsConfig;
        // Runs after the club lookup and overwrites its result, so when both conditions hold the
        // player's configuration decides, even if it comes back null.
        if (season.SeasonPlayerID != "")
            _visualsData = seasonsService.RequestSeasonConfigByPlayerID(season.SeasonPlayerID)?.UniqueSeasonVisualsConfig;

        // The level widgets are filled before the connections between them are updated below.
        LevelsHolderWidget.InitializeSeasonLevelsWidgets(_seasonIndex, season.SeasonLevels, season.CompletedLevelsProgressionData);
        LevelsHolderWidget.ConnectSignals();
        // A stored season counts as unlocked, so no check is made here.
        VisualsHolderWidget.InitializeSeasonNumberWidget(_seasonIndex, isUnlocked: true);
        LevelsHolderWidget.UpdateConnections();
        // Turns the number of completed levels into the index of the last one: 3 completed gives
        // 2, and none gives -1.
        LevelsHolderWidget.UpdateConnectionsStatuses(count - 1);
        LayoutContent.SetVisualsConfig(_visualsData);
    }

    /// <summary>
    /// Drops an earlier subscription first, so repeated calls still leave one handler and one event
    /// per tap.
    /// </summary>
    public void ConnectSignals()
    {
        RemoveSignals();
        LevelsHolderWidget.OnWorldLevelWidgetClicked.Add(DetectClickOnLevelWidget);
    }

    /// <summary>
    /// Combines the tapped level's own data with this season's index into match data and raises it
    /// at once; SeasonsWorldBuilder relays it from there.
    /// </summary>
    public void DetectClickOnLevelWidget(WorldLevelWidget levelWidget) => OnWorldLevelWidgetClicked.Raise(constructor.ConstructDataForGame(
        levelWidget.ConsctructedSeasonLevelData, _seasonIndex, levelWidget.GameLevelIndex, levelWidget.SeasonLevelIndex, null));

    public WorldLevelWidget? GetTopUnlockedLevelWidget() => LevelsHolderWidget.GetTopUnlockedLevelWidget();

    public Vector3 GetFirstLevelPosition() => LevelsHolderWidget.GetFirstLevelPosition();

    public Vector3 GetLastLevelPosition() => LevelsHolderWidget.GetLastLevelPosition();

    public void Dispose() => RemoveSignals();

    protected override void OnDestroyed() => RemoveSignals();

    /// <summary>
    /// Reached from ConnectSignals, Dispose and OnDestroyed, so it may run more than once for the
    /// same widget.
    /// </summary>
    private void RemoveSignals() => LevelsHolderWidget.OnWorldLevelWidgetClicked.Remove(DetectClickOnLevelWidget);
}
