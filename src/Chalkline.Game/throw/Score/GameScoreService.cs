/// <summary>The score of the act on screen, and whether a basket has been counted in it.</summary>
public sealed class GameScoreService
{
    /// <summary>
    /// One pair serves the whole life of the service. Listeners and callers of GetScoreData get
    /// this same object, so later changes show in it.
    /// </summary>
    private readonly GameScorePair _score = new(new(SportPlayerTeamType.Friend), new(SportPlayerTeamType.Enemy));
    private bool _scoreAdded;

    /// <summary>Raised after every counted basket.</summary>
    public GameEvent<GameScorePair> OnScoreUpdated { get; } = new();

    public void Initialize() => Restart();

    public void Restart()
    {
        SetStartScoreData(0, 0);
        _scoreAdded = false;
    }

    public void Release() => Restart();

    /// <summary>
    /// Overwrites the points without raising OnScoreUpdated or touching the counted flag.
    /// </summary>
    public void SetStartScoreData(int friendPoints, int enemyPoints) =>
        (_score.Friend.Points, _score.Enemy.Points) = (friendPoints, enemyPoints);

    /// <summary>
    /// For a team that is neither Friend nor Enemy no points change, but the basket is still marked
    /// as counted and the event raised.
    /// </summary>
    public void AddScorePoint(SportPlayerTeamType team, int points)
    {
        if (team == SportPlayerTeamType.Friend)
            _score.Friend.Points += points;
        else if (team == SportPlayerTeamType.Enemy)
            _score.Enemy.Points += points;

        // Set before the event, so listeners already find IsScoreAdded true.
        _scoreAdded = true;
        OnScoreUpdated.Raise(_score);
    }

    public bool IsScoreAdded() => _scoreAdded;

    public GameScorePair GetScoreData() => _score;
}
