/// <summary>Whether a level on the map can be played yet, and whether it has been won.</summary>
public enum WorldLevelWidgetLayoutType
{
    Closed,
    Open,
    Completed,
}

/// <summary>
/// One level of a season map: a pedestal showing its state, its number over all seasons and its stars. Its state is set once,
/// when the map is built; a tap on it is confirmed only when the press has played out.
/// </summary>
public sealed class WorldLevelWidget(InterractibleSoundsService soundService) : Component, IWorldInterractibleObject, IDisposable
{
    private const float HoverScale = 0.9f;
    private const float ClickScale = 0.8f;
    private const float HoverDuration = 0.1f;
    private const float ClickDuration = 0.05f;
    private const float ReturnDuration = 0.2f;

    private SeasonLevelConstructedData _consctructedSeasonLevelData = new();

    public required WorldLevelWidgetVisualsHandler VisualsHandler { private get; init; }
    public InterractibleSoundType InterractibleSuccessSoundType { private get; init; } = InterractibleSoundType.WorldLevelWidgetClickSuccess;
    public InterractibleSoundType InterractibleFailSoundType { private get; init; } = InterractibleSoundType.WorldLevelWidgetClickFail;

    /// <summary>What a tutorial's spotlight is laid around.</summary>
    public required MeshView FocusRenderer { private get; init; }

    public GameEvent<WorldLevelWidget> OnWorldLevelWidgetClicked { get; } = new();
    public GameEvent<WorldLevelWidget> OnWorldLevelWidgetClickFail { get; } = new();

    public WorldLevelWidgetLayoutType CurrentState { get; private set; }
    public SeasonLevelConstructedData ConsctructedSeasonLevelData => _consctructedSeasonLevelData;
    public int SeasonLevelIndex { get; private set; }

    /// <summary>Over all seasons, from 0; the map shows this plus one.</summary>
    public int GameLevelIndex { get; private set; }

    public static WorldLevelWidgetLayoutType CalculateCurrentState(bool isFinished, bool isUnlocked) =>
        isFinished ? WorldLevelWidgetLayoutType.Completed
        : isUnlocked ? WorldLevelWidgetLayoutType.Open
        : WorldLevelWidgetLayoutType.Closed;

    public void Initialize(int seasonIndex, int levelIndex, SeasonLevelConstructedData levelData, bool isFinished, bool isUnlocked, int starsAmount)
    {
        InitializeLevelWidget(seasonIndex, levelIndex, levelData, isFinished, isUnlocked, starsAmount);
        ConnectSignals();
    }

    public void ActivatePing() => VisualsHandler.ActivatePing();

    /// <summary>Whether the ping, while it plays, has its arrow over the level.</summary>
    public bool ShowsPingMarker { get => VisualsHandler.PingVFX.ShowsMarker; set => VisualsHandler.PingVFX.ShowsMarker = value; }

    /// <summary>The outcome of a tap, which a tutorial may also bring about.</summary>
    public void DetectClickEvent()
    {
        var isOpen = CurrentState != WorldLevelWidgetLayoutType.Closed;
        soundService.PlaySound(isOpen ? InterractibleSuccessSoundType : InterractibleFailSoundType);
        (isOpen ? OnWorldLevelWidgetClicked : OnWorldLevelWidgetClickFail).Raise(this);
    }

    public void ForceExternalClick() => DetectClickEvent();

    public MeshView RequestFocusRenderer() => FocusRenderer;

    public void ActivateInterraction() => ScaleContainer(HoverScale, HoverDuration);

    public void ReleaseInterraction() => ScaleContainer(1f, HoverDuration);

    public void DetectSelection()
    {
        var container = VisualsHandler.VisualContainer;
        container.StopTweens();
        new Sequence(container)
            .Then(container.ScaleTo(ClickScale, ClickDuration))
            .Then(container.ScaleTo(1f, ReturnDuration))
            .At(ClickDuration, VisualsHandler.OnWorldLevelWidgetClicked.Raise);
    }

    public void Dispose() => RemoveSignals();

    protected override void OnDestroyed() => RemoveSignals();

    private void InitializeLevelWidget(
        int seasonIndex, int levelIndex, SeasonLevelConstructedData levelData, bool isFinished, bool isUnlocked, int starsAmount)
    {
        _consctructedSeasonLevelData = levelData;
        SeasonLevelIndex = levelIndex;
        GameLevelIndex = ISeasonSaveData.LevelCount * seasonIndex + levelIndex;
        CurrentState = CalculateCurrentState(isFinished, isUnlocked);
        VisualsHandler.Initialize(GameLevelIndex + 1, CurrentState, starsAmount);
    }

    private void ConnectSignals()
    {
        RemoveSignals();
        VisualsHandler.OnWorldLevelWidgetClicked.Add(DetectClickEvent);
    }

    private void RemoveSignals() => VisualsHandler.OnWorldLevelWidgetClicked.Remove(DetectClickEvent);

    private void ScaleContainer(float scale, float seconds)
    {
        var container = VisualsHandler.VisualContainer;
        container.StopTweens();
        container.ScaleTo(scale, seconds);
    }
}
