/// <summary>The authoring panel: which level to show, on which card, and the snapshot button.</summary>
public sealed class PreviewDisplaySceneControlPanel(IReadOnlyList<GameLevelConfig> levels) : Component
{
    /// <summary>
    /// The flag is true for the career card and false for the star card. The level is null when
    /// none is chosen, so handlers must accept null.
    /// </summary>
    public GameEvent<GameLevelConfig?, bool> OnLevelLaunched { get; } = new();
    public GameEvent<GameLevelConfig?> OnSnapshotPreview { get; } = new();
    public GameEvent OnLevelChanged { get; } = new();

    /// <summary>
    /// Null for an empty catalogue, and after ForceSetConfigFieldToNull until another level is
    /// selected.
    /// </summary>
    public GameLevelConfig? GameLevelConfig { get; private set; } = levels.Count > 0 ? levels[0] : null;

    public void Select(GameLevelConfig level)
    {
        GameLevelConfig = level;
        OnLevelChanged.Raise();
    }

    /// <summary>Moves through the catalogue, and round its ends.</summary>
    public void SelectNeighbour(int step)
    {
        // When nothing is chosen, no entry matches and the default entry gives index 0. Adding the
        // count keeps a step of -1 from going negative: with five levels, index 0 and step -1 give
        // (0 - 1 + 5) % 5 = 4, the last level.
        var current = levels.Index().FirstOrDefault(entry => entry.Item.LevelID == GameLevelConfig?.LevelID).Index;
        Select(levels[(current + step + levels.Count) % levels.Count]);
    }

    public void RefreshDisplayWidget(bool isCareerPopUp) => OnLevelLaunched.Raise(GameLevelConfig, isCareerPopUp);

    public void LaunchSnapshotPreview() => OnSnapshotPreview.Raise(GameLevelConfig);

    /// <summary>
    /// Drops the choice when its level cannot be shown or saved. Raising the change lets the
    /// panel's label turn to "no level".
    /// </summary>
    public void ForceSetConfigFieldToNull()
    {
        GameLevelConfig = null;
        OnLevelChanged.Raise();
    }
}

/// <summary>The panel's events, as the scene's controller sees them.</summary>
public sealed class PreviewDisplaySceneControlPanelService(PreviewDisplaySceneControlPanel controlPanel)
{
    public GameEvent<GameLevelConfig?, bool> LaunchUpdatePreviewDisplay { get; } = new();
    public GameEvent<GameLevelConfig?> OnSnapshotPreview { get; } = new();

    /// <summary>
    /// Passes the panel's two requests on through this service's events; the scene's controller
    /// calls it before it adds its own handlers.
    /// </summary>
    public void Initialize()
    {
        controlPanel.OnLevelLaunched.Add(LaunchUpdatePreviewDisplay.Raise);
        controlPanel.OnSnapshotPreview.Add(OnSnapshotPreview.Raise);
    }

    public void ForceSetConfigFieldToNull() => controlPanel.ForceSetConfigFieldToNull();
}
