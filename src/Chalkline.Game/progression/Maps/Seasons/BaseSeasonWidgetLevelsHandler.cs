/// <summary>The ten levels of one season block: their states, their places on the block and the paths between them.</summary>
public abstract class BaseSeasonWidgetLevelsHandler : Component, IDisposable
{
    public required IReadOnlyList<WorldLevelWidget> WorldLevelWidgetsCollection { get; init; }

    /// <summary>Where the ten levels stand, in level order. Each marker shows itself until a level is put on it.</summary>
    public required IReadOnlyList<Visual> LevelWidgetsPositions { private get; init; }

    /// <summary>From each level to the next.</summary>
    public required IReadOnlyList<BezierLineRenderer> SplineConnections { private get; init; }

    public GameEvent<WorldLevelWidget> OnWorldLevelWidgetClicked { get; } = new();
    public GameEvent<WorldLevelWidget> OnWorldLevelWidgetClickedFailed { get; } = new();

    public void Initialize(int seasonIndex, IReadOnlyList<SeasonLevelConstructedData> seasonLevels, IReadOnlyList<LevelsProgressionData> seasonLevelsProgression)
    {
        InitializeSeasonLevelsWidgets(seasonIndex, seasonLevels, seasonLevelsProgression);
        ConnectSignals();
    }

    public void InitializeSeasonLevelsWidgets(
        int seasonIndex, IReadOnlyList<SeasonLevelConstructedData> seasonLevels, IReadOnlyList<LevelsProgressionData> seasonLevelsProgression)
    {
        if (WorldLevelWidgetsCollection.Count != ISeasonSaveData.LevelCount)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Wrong amount of level-widgets");
            return;
        }

        for (var level = 0; level < ISeasonSaveData.LevelCount; level++)
        {
            var entry = seasonLevelsProgression.FirstOrDefault(progress => progress.SeasonLevelIndex == level);
            var isUnlocked = entry is not null || IsUnlocked(seasonIndex, level, seasonLevelsProgression.Count);
            // A damaged file may hold fewer levels than the season has; such a level stays closed rather than break the map.
            var data = level < seasonLevels.Count ? seasonLevels[level] : new();
            WorldLevelWidgetsCollection[level].Initialize(
                seasonIndex, level, data, entry is not null, isUnlocked && level < seasonLevels.Count, entry?.StarsAmount ?? 0);
        }
    }

    public void PlaceLevelWidgetsToLayout()
    {
        if (LevelWidgetsPositions.Count != ISeasonSaveData.LevelCount || WorldLevelWidgetsCollection.Count != ISeasonSaveData.LevelCount)
        {
            CustomLogger.LogMessage(LogMessageType.Error, "Error! Wrong slots amount for layout");
            return;
        }

        for (var level = 0; level < ISeasonSaveData.LevelCount; level++)
        {
            LevelWidgetsPositions[level].Enabled = false;
            WorldLevelWidgetsCollection[level].Node.Position = LevelWidgetsPositions[level].Node.Position;
        }
    }

    public void ConnectSignals()
    {
        RemoveSignals();
        foreach (var widget in WorldLevelWidgetsCollection)
        {
            widget.OnWorldLevelWidgetClicked.Add(DetectClickOnWidget);
            widget.OnWorldLevelWidgetClickFail.Add(DetectFailClickOnWidget);
        }
    }

    public void RemoveSignals()
    {
        foreach (var widget in WorldLevelWidgetsCollection)
        {
            widget.OnWorldLevelWidgetClicked.Remove(DetectClickOnWidget);
            widget.OnWorldLevelWidgetClickFail.Remove(DetectFailClickOnWidget);
        }
    }

    public void UpdateConnections()
    {
        foreach (var connection in SplineConnections)
            connection.UpdateVisuals();
    }

    public void UpdateConnectionsStatuses(int topLevelIndexCompleted)
    {
        for (var i = 0; i < SplineConnections.Count; i++)
            SplineConnections[i].UpdateStatus(topLevelIndexCompleted >= i);
    }

    public WorldLevelWidget? GetTopUnlockedLevelWidget() =>
        WorldLevelWidgetsCollection.LastOrDefault(widget => widget.CurrentState != WorldLevelWidgetLayoutType.Closed);

    public WorldLevelWidget? GetFirstLevelWidget() => WorldLevelWidgetsCollection.FirstOrDefault();

    public Vector3 GetFirstLevelPosition() => WorldLevelWidgetsCollection.FirstOrDefault()?.Node.Position ?? Node.Position;

    public Vector3 GetLastLevelPosition() => WorldLevelWidgetsCollection.LastOrDefault()?.Node.Position ?? Node.Position;

    public bool IsAnyUnlockedNotCompletedLevels() => WorldLevelWidgetsCollection.Any(widget => widget.CurrentState == WorldLevelWidgetLayoutType.Open);

    public IEnumerable<WorldLevelWidget> UnlockedNotCompletedLevels() =>
        WorldLevelWidgetsCollection.Where(widget => widget.CurrentState == WorldLevelWidgetLayoutType.Open);

    public void DetectClickOnWidget(WorldLevelWidget widget) => OnWorldLevelWidgetClicked.Raise(widget);

    public void DetectFailClickOnWidget(WorldLevelWidget widget) => OnWorldLevelWidgetClickedFailed.Raise(widget);

    public void Dispose() => RemoveSignals();

    /// <summary>Whether a level that has not been won may be played.</summary>
    /// <param name="completedInSeason">How many levels of this season have been won.</param>
    protected abstract bool IsUnlocked(int seasonIndex, int levelIndex, int completedInSeason);

    protected override void OnDestroyed() => RemoveSignals();
}

/// <summary>Career levels open one after another: after n wins, level n is the one to play.</summary>
public sealed class CareerSeasonWidgetLevelsHandler : BaseSeasonWidgetLevelsHandler
{
    protected override bool IsUnlocked(int seasonIndex, int levelIndex, int completedInSeason) => completedInSeason >= levelIndex;
}

/// <summary>A celebrity's level opens after five more career wins than the one before it.</summary>
public sealed class CelebritiesMomentsSeasonWidgetLevelsHandler(CelebritiesMomentsWorldBuilderHelper helper) : BaseSeasonWidgetLevelsHandler
{
    protected override bool IsUnlocked(int seasonIndex, int levelIndex, int completedInSeason) =>
        helper.IsCelebritiesMomentsLevelUnlocked(seasonIndex, levelIndex);
}
