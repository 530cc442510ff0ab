/// <param name="CurrentActIndex">The act to start from, from 0.</param>
public sealed record EditorGameLevelData(GameLevelConfig GameLevelConfig, int CurrentActIndex);

/// <summary>The level runner's controls: which level to run, from which act.</summary>
public sealed class EditorSceneControlPanel(IReadOnlyList<GameLevelConfig> levels) : Component
{
    public GameEvent<EditorGameLevelData> OnLevelLaunched { get; } = new();
    public GameEvent OnResetClicked { get; } = new();
    public GameEvent<GameLevelConfig> OnLevelSelected { get; } = new();

    public GameLevelConfig GameLevelConfig { get; private set; } = levels[0];

    public void Select(GameLevelConfig level) => OnLevelSelected.Raise(GameLevelConfig = level);

    /// <summary>Moves through the catalogue, and round its ends.</summary>
    public void SelectNeighbour(int step)
    {
        var current = levels.Index().FirstOrDefault(entry => entry.Item.LevelID == GameLevelConfig.LevelID).Index;
        Select(levels[(current + step + levels.Count) % levels.Count]);
    }

    public void LaunchLevelWithActIndex(int index) => OnLevelLaunched.Raise(new(GameLevelConfig, index));

    public void LaunchReset() => OnResetClicked.Raise();
}
