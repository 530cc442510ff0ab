/// <summary>An act of a level file, which the dummy editor writes its snapshot into.</summary>
public sealed record DummiesSnapshotTarget(GameLevelConfig Level, int ActIndex, string Path)
{
    public ModularGameActConfig Act => Level.GameActs[ActIndex];
}

/// <summary>The dummy editor's buttons, and the act that its snapshot is written into.</summary>
public sealed class DummiesControlPanel : Component
{
    public GameEvent OnCoordsNetShow { get; } = new();
    public GameEvent OnCoordsNetHide { get; } = new();
    public GameEvent OnArenaShow { get; } = new();
    public GameEvent OnArenaHide { get; } = new();
    public GameEvent OnPlayersShow { get; } = new();
    public GameEvent OnPlayersHide { get; } = new();
    public GameEvent OnPlayersReset { get; } = new();
    public GameEvent OnSnapshotPositions { get; } = new();

    private DummiesSnapshotTarget? _gameActConfig;
    private int _scorePointsFriend;
    private int _scorePointsEnemy;
    private GameActInfoData _actInfoData = new();

    /// <summary>Raised when a score on the panel changes.</summary>
    public GameEvent OnScoreChanged { get; } = new();

    /// <summary>The act to write; none until the level runner picks one. Picking one takes its score and banner.</summary>
    public DummiesSnapshotTarget? GameActConfig
    {
        get => _gameActConfig;
        set
        {
            _gameActConfig = value;
            var act = value?.Act;
            (_scorePointsFriend, _scorePointsEnemy) = (act?.ScorePointsFriend ?? 0, act?.ScorePointsEnemy ?? 0);
            _actInfoData = act?.ActInfoData ?? new();
            OnScoreChanged.Raise();
        }
    }

    /// <summary>The score the act starts at, as the snapshot writes it.</summary>
    public int FriendsPoints
    {
        get => _scorePointsFriend;
        set
        {
            _scorePointsFriend = Math.Max(0, value);
            OnScoreChanged.Raise();
        }
    }

    public int EnemiesPoints
    {
        get => _scorePointsEnemy;
        set
        {
            _scorePointsEnemy = Math.Max(0, value);
            OnScoreChanged.Raise();
        }
    }

    /// <summary>The banner that the snapshot gives the act.</summary>
    public GameActInfoData ActInfoData
    {
        get => _actInfoData;
        set => _actInfoData = value;
    }

    public DummiesSnapshotTarget? RequestSerializingGameAct() => _gameActConfig;

    public GameActInfoData RequestGameActInfoData() => _actInfoData;

    public void ShowWorldCoords() => OnCoordsNetShow.Raise();
    public void HideWorldCoords() => OnCoordsNetHide.Raise();
    public void ShowArena() => OnArenaShow.Raise();
    public void HideArena() => OnArenaHide.Raise();
    public void ShowDummies() => OnPlayersShow.Raise();
    public void HideDummies() => OnPlayersHide.Raise();
    public void ResetDummiesPositions() => OnPlayersReset.Raise();
    public void SnapshotPositions() => OnSnapshotPositions.Raise();
}
