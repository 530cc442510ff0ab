/// <summary>
/// Builds a progression's map once, as its tab opens: a start block, a block per stored season and a finish block, 30 apart
/// along z. Maps only grow, so only the blocks near the camera are kept live, and a frame costs the same at any length.
/// </summary>
public abstract class WorldBuilder<TConfig, TSeason, TWidget>(ILifetimeScope container, MainMenuWorldCameraWidget camera) : Component, ISeasonMap, IDisposable
    where TConfig : class, ISeasonConfig
    where TSeason : class, ISeasonSaveData
    where TWidget : SeasonWidget<TConfig, TSeason>
{
    /// <summary>
    /// The step between neighbouring blocks, and also the divisor that turns a camera z into a
    /// block index. With a step of 30 the start block is at 0, the first season at 30 and the
    /// second at 60. The two uses agree only while the container itself stands at z 0 with no
    /// scale.
    /// </summary>
    public const float SPAWN_OFFSET_Z = SeasonSlots.Length;

    /// <summary>How far behind and ahead of the camera's rig blocks are kept live; the camera sees less than this.</summary>
    private const float ShownBehind = 18f;
    private const float ShownAhead = 58f;

    /// <summary>
    /// Every spawned block in order along z: start, seasons, finish. An index here is the block's
    /// place on the map, so with a start block in front the first season is at index 1, not 0.
    /// </summary>
    private readonly List<Node> _blocks = [];
    private Vector3 _nextWorldPosForSeasonWidget;
    /// <summary>
    /// Inclusive range of indexes into the blocks that are live. Last below First means none, so
    /// the loops over it do nothing.
    /// </summary>
    private (int First, int Last) _shown = (0, -1);

    public required Node WorldSeasinsContainer { get; init; }

    public IReadOnlyList<TWidget> SeasonWidgets => _seasonWidgets;

    public GameEvent<SeasonLevelData> OnWorldLevelWidgetClicked { get; } = new();

    private readonly List<TWidget> _seasonWidgets = [];

    protected abstract IReadOnlyList<TSeason> Seasons { get; }

    /// <summary>The template of a season's block; its parameters are services.</summary>
    protected abstract Delegate SeasonTemplate { get; }

    /// <summary>
    /// Meant for a single call: the lists and the next position are not reset, so a second call
    /// would build another map behind the first. Signals come last because they are attached to the
    /// widgets that the build creates.
    /// </summary>
    public void Initialize()
    {
        CreateGameSeasonsWorld();
        ConnectSignals();
    }

    public Vector2 GetCameraRestrasints() => CalculateCameraBounds();

    /// <summary>
    /// Asks the seasons in map order and keeps the last answer that is not null, so a later season
    /// without an unlocked level does not hide an earlier one. Null when no season has one.
    /// </summary>
    public WorldLevelWidget? GetTopUnlockedLevelWidget() =>
        _seasonWidgets.Select(widget => widget.GetTopUnlockedLevelWidget()).LastOrDefault(widget => widget is not null);

    public WorldLevelWidget? GetFirstLevelWidget() => _seasonWidgets.FirstOrDefault()?.GetFirstLevelWidget();

    /// <summary>
    /// X is the lowest z the camera may take and Y the highest.
    /// </summary>
    public Vector2 CalculateCameraBounds()
    {
        // Min and Max throw on an empty sequence of floats, so a map without seasons gives an
        // inverted range instead, with X above Y.
        if (_seasonWidgets.Count == 0)
            return new(float.MaxValue, float.MinValue);

        return new(_seasonWidgets.Min(widget => widget.GetFirstLevelPosition().Z),
            _seasonWidgets.Max(widget => widget.GetLastLevelPosition().Z) - MainMenuWorldCameraWidget.TOP_CAMERA_BOUND_OFFSET);
    }

    /// <summary>Wakes the blocks that the camera can see from where it stands and puts the others to sleep.</summary>
    public void ShowAround(float z)
    {
        // Block i counts as covering z from 30i to 30i + 30. At z = 100 the range is floor(82 /
        // 30) = 2 to floor(158 / 30) = 5; at z = 0 the lower index is -1 and is clamped to 0.
        var first = Math.Max(0, (int)MathF.Floor((z - ShownBehind) / SPAWN_OFFSET_Z));
        var last = Math.Min(_blocks.Count - 1, (int)MathF.Floor((z + ShownAhead) / SPAWN_OFFSET_Z));
        // This runs in every late update, so an unchanged range returns before any node is
        // touched.
        if ((first, last) == _shown)
            return;

        // Only the old range needs putting to sleep, since blocks outside it sleep already. Going
        // from 2..5 to 3..6, this loop switches off 2 and the next one wakes 6.
        for (var i = _shown.First; i <= _shown.Last; i++)
            _blocks[i].Active = i >= first && i <= last;
        for (var i = first; i <= last; i++)
            _blocks[i].Active = true;
        _shown = (first, last);
    }

    public void Dispose() => RemoveSignals();

    protected virtual void ConnectSignals()
    {
        // Removing first keeps a repeated call from attaching the same handler twice. The call is
        // virtual, so a subclass's handlers go too, and on the first call there is nothing yet to
        // remove.
        RemoveSignals();
        foreach (var widget in _seasonWidgets)
            widget.OnWorldLevelWidgetClicked.Add(OnWorldLevelWidgetClicked.Raise);
    }

    protected virtual void RemoveSignals()
    {
        // No handler is kept in a field: a delegate made again from the same object and method
        // equals the one that was added.
        foreach (var widget in _seasonWidgets)
            widget.OnWorldLevelWidgetClicked.Remove(OnWorldLevelWidgetClicked.Raise);
    }

    protected override void OnLateUpdate() => ShowAround(camera.RigZ);

    protected override void OnDestroyed() => RemoveSignals();

    private void CreateGameSeasonsWorld()
    {
        Spawn(container.Inject(SeasonBlockTemplate.BuildStart) as SeasonTerminatorWidget)?.Initialize();

        var seasons = Seasons;
        for (var orderIndex = 0; orderIndex < seasons.Count; orderIndex++)
        {
            // A block that is not a TWidget is skipped without using up a place, so the next
            // season closes the gap, while orderIndex still follows the stored list.
            if (Spawn(container.Inject(SeasonTemplate) as TWidget) is not { } widget)
                continue;

            widget.InitializeSeasonWidget(seasons[orderIndex], orderIndex);
            widget.ConnectSignals();
            _seasonWidgets.Add(widget);
        }

        // The finish block takes the scenery of the last season that was built, or Street if there
        // is none or it has no visuals.
        Spawn(SeasonBlockTemplate.BuildFinish(_seasonWidgets.LastOrDefault()?.Visuals?.Scenery ?? SceneryType.Street))?.Initialize();
        // Freshly spawned blocks are declared shown, so that ShowAround puts the distant ones to
        // sleep. With 12 blocks and the camera at 0, the range shrinks from 0..11 to 0..1; had it
        // stayed empty, blocks 2 to 11 would never be switched off.
        _shown = (0, _blocks.Count - 1);
        ShowAround(camera.RigZ);
    }

    private T? Spawn<T>(T? block) where T : Component
    {
        if (block is null)
            return null;

        block.Node.SetLayerOfTree(GameLayers.MapObjects);
        (block.Node.LocalScale, block.Node.LocalPosition) = (Vector3.One, _nextWorldPosForSeasonWidget);
        WorldSeasinsContainer.Add(block.Node);
        _blocks.Add(block.Node);
        // Advanced only after a block is placed, so a null block leaves no hole.
        _nextWorldPosForSeasonWidget += new Vector3(0f, 0f, SPAWN_OFFSET_Z);
        return block;
    }
}

/// <summary>The career's map.</summary>
public sealed class CareerWorldBuilder(ILifetimeScope container, MainMenuWorldCameraWidget camera, CareerService careerService)
    : WorldBuilder<CareerSeasonConfig, CareerSeasonSaveData, CareerSeasonWidget>(container, camera)
{
    protected override IReadOnlyList<CareerSeasonSaveData> Seasons => careerService.RequestCareerSeasonsSaveDataCollection();

    protected override Delegate SeasonTemplate => SeasonBlockTemplate.BuildCareer;
}

/// <summary>The map of the celebrities' moments. A tap on a closed level is passed on, for the tab to say what opens it.</summary>
public sealed class CelebritiesMomentsWorldBuilder(ILifetimeScope container, MainMenuWorldCameraWidget camera, CelebritiesMomentsService service)
    : WorldBuilder<CelebritiesMomentsSeasonConfig, CelebritiesMomentsSeasonSaveData, CelebritiesMomentsSeasonWidget>(container, camera)
{
    public GameEvent<WorldLevelWidget> OnWorldLevelWidgetClickedFail { get; } = new();

    protected override IReadOnlyList<CelebritiesMomentsSeasonSaveData> Seasons => service.RequestSeasonsSaveDataCollection();

    protected override Delegate SeasonTemplate => SeasonBlockTemplate.BuildCelebrities;

    public bool IsAnyPlayableLevels() => SeasonWidgets.Any(widget => widget.IsAnyPlayableLevels());

    public List<WorldLevelWidget> GatherAllUnlockedWidgets() => [.. SeasonWidgets.SelectMany(widget => widget.GatherAllUnlockedWidgets())];

    protected override void ConnectSignals()
    {
        // Must come first: the base method calls the overridden RemoveSignals, which would also
        // strip the handlers added below.
        base.ConnectSignals();
        foreach (var widget in SeasonWidgets)
            widget.OnWorldLevelWidgetClickedFail.Add(OnWorldLevelWidgetClickedFail.Raise);
    }

    protected override void RemoveSignals()
    {
        base.RemoveSignals();
        foreach (var widget in SeasonWidgets)
            widget.OnWorldLevelWidgetClickedFail.Remove(OnWorldLevelWidgetClickedFail.Raise);
    }
}

/// <summary>Builds the node that a map hangs from.</summary>
public static class WorldBuilderTemplate
{
    public static CareerWorldBuilder BuildCareer(ILifetimeScope container, MainMenuWorldCameraWidget camera, CareerService career)
    {
        // The builder sits on the same node that its blocks are added to, so the map is one tree,
        // and it starts inactive.
        var node = new Node("Career map") { Active = false };
        return node.Attach(new CareerWorldBuilder(container, camera, career) { WorldSeasinsContainer = node });
    }

    public static CelebritiesMomentsWorldBuilder BuildCelebrities(ILifetimeScope container, MainMenuWorldCameraWidget camera, CelebritiesMomentsService service)
    {
        var node = new Node("Celebrities map") { Active = false };
        return node.Attach(new CelebritiesMomentsWorldBuilder(container, camera, service) { WorldSeasinsContainer = node });
    }
}
