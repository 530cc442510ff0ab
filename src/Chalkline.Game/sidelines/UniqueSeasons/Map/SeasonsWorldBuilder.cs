/// <summary>The unique seasons' map: a start block, a block per stored unique season in stored order, and a finish block.</summary>
public sealed class SeasonsWorldBuilder(ILifetimeScope container, IUniqueSeasonsService seasonsService) : Component, IDisposable
{
    /// <summary>
    /// The step along z from one block to the next, taken by the start block as well as by each
    /// season.
    /// </summary>
    public const float SPAWN_OFFSET_Z = SeasonSlots.Length;

    private readonly List<UniqueSeasonWidget> _seasonWIdgets = [];
    /// <summary>
    /// Begins at the origin and moves on with each spawned block. With a start block and two
    /// seasons the blocks stand at 0, 1 and 2 steps, and the finish at 3.
    /// </summary>
    private Vector3 _nextWorldPosForSeasonWidget;

    public required Node WorldSeasinsContainer { private get; init; }

    public IReadOnlyList<UniqueSeasonWidget> SeasonWidgets => _seasonWIdgets;

    /// <summary>
    /// Passes on the clicks of all the season widgets, so a listener needs no access to single
    /// blocks.
    /// </summary>
    public GameEvent<SeasonLevelData> OnWorldLevelWidgetClicked { get; } = new();

    /// <summary>
    /// Lays the blocks out in one pass. The order of the Spawn calls is the order on the map, as
    /// each call takes the next free position.
    /// </summary>
    public void Initialize()
    {
        Spawn(container.Inject(SeasonBlockTemplate.BuildStart) as SeasonTerminatorWidget)?.Initialize();
        foreach (var season in seasonsService.RequestHistorySaveData())
        {
            // When the template yields no such widget the season is skipped without leaving a gap,
            // because Spawn returns before it moves the position on.
            if (Spawn(container.Inject(UniqueSeasonBlockTemplate.Build) as UniqueSeasonWidget) is not { } widget)
                continue;

            // Must come before the finish block is built, since this sets the Visuals from which
            // that block takes its scenery.
            widget.InitializeSeasonWidget(season);
            widget.ConnectSignals();
            _seasonWIdgets.Add(widget);
        }

        // The finish continues the look of the last season and falls back to Street when there is
        // no season or the last one has no visuals.
        Spawn(SeasonBlockTemplate.BuildFinish(_seasonWIdgets.LastOrDefault()?.Visuals?.Scenery ?? SceneryType.Street))?.Initialize();
        // Removing first keeps a widget that is already connected from raising its click twice.
        RemoveSignals();
        foreach (var widget in _seasonWIdgets)
            widget.OnWorldLevelWidgetClicked.Add(OnWorldLevelWidgetClicked.Raise);
    }

    /// <summary>The span of z over which the camera may move; inverted when there is no season.</summary>
    public Vector2 GetCameraRestrasints() => _seasonWIdgets.Count == 0
        ? new(float.MaxValue, float.MinValue)
        : new(_seasonWIdgets.Min(widget => widget.GetFirstLevelPosition().Z),
            _seasonWIdgets.Max(widget => widget.GetLastLevelPosition().Z) - MainMenuWorldCameraWidget.TOP_CAMERA_BOUND_OFFSET);

    /// <summary>
    /// Goes by stored order, not by position: if the first two seasons have an unlocked level and
    /// the third gives null, the second one's widget is returned. Null when no season has one.
    /// </summary>
    public WorldLevelWidget? GetTopUnlockedLevelWidget() =>
        _seasonWIdgets.Select(widget => widget.GetTopUnlockedLevelWidget()).LastOrDefault(widget => widget is not null);

    public void Dispose() => RemoveSignals();

    protected override void OnDestroyed() => RemoveSignals();

    private void RemoveSignals()
    {
        foreach (var widget in _seasonWIdgets)
            widget.OnWorldLevelWidgetClicked.Remove(OnWorldLevelWidgetClicked.Raise);
    }

    /// <summary>
    /// Places a block at the next free position and hands it back for chaining. A null block is
    /// passed through and uses up no position.
    /// </summary>
    private T? Spawn<T>(T? block) where T : Component
    {
        if (block is null)
            return null;

        block.Node.SetLayerOfTree(GameLayers.MapObjects);
        (block.Node.LocalScale, block.Node.LocalPosition) = (Vector3.One, _nextWorldPosForSeasonWidget);
        WorldSeasinsContainer.Add(block.Node);
        _nextWorldPosForSeasonWidget += new Vector3(0f, 0f, SPAWN_OFFSET_Z);
        return block;
    }
}

/// <summary>Builds a unique season's block: the career's diorama, with its levels standing on their slots from the start.</summary>
public static class UniqueSeasonBlockTemplate
{
    /// <summary>
    /// Reuses the career block's builder and supplies two functions: one to put the levels on their
    /// slots, one to make the widget from the finished parts.
    /// </summary>
    public static UniqueSeasonWidget Build(InterractibleSoundsService sounds, IUniqueSeasonsService seasons, SeasonLevelDataConstructor constructor) =>
        SeasonBlockTemplate.Build(sounds, (levels, slots, paths) =>
            {
                // Stops at the shorter of the two arrays, so surplus levels keep their own
                // position and surplus slots stay enabled.
                for (var i = 0; i < levels.Length && i < slots.Length; i++)
                {
                    // Copies a local position, so the two line up as long as their parents share
                    // the same transform.
                    levels[i].Node.LocalPosition = slots[i].Node.LocalPosition;
                    slots[i].Enabled = false;
                }

                return new SeasonWidgetLevelsHandler { WorldLevelWidgetsCollection = levels, LevelWidgetsPositions = slots, SplineConnections = paths };
            },
            parts => new UniqueSeasonWidget(seasons, constructor) { LayoutContent = parts.Layout, LevelsHolderWidget = parts.Levels, VisualsHolderWidget = parts.Plate });

    public static SeasonsWorldBuilder BuildWorld(ILifetimeScope container, IUniqueSeasonsService seasons)
    {
        var node = new Node("Unique seasons map");
        // The builder's own node is also the container, so the blocks become its children.
        return node.Attach(new SeasonsWorldBuilder(container, seasons) { WorldSeasinsContainer = node });
    }
}
