/// <summary>The two hoops. The friend hoop is the one that the user's team attacks.</summary>
public sealed class BasketballWidgetsContainer(BasketballWidget friendBasketballWidget, BasketballWidget enemyBasketballWidget)
    : Component
{
    /// <summary>
    /// The order matters: the two properties below read the friend hoop at index 0 and the enemy
    /// hoop at index 1.
    /// </summary>
    private readonly BasketballWidget[] _hoops = [friendBasketballWidget, enemyBasketballWidget];

    public BasketballWidget FriendBasketballWidget => _hoops[0];
    public BasketballWidget EnemyBasketballWidget => _hoops[1];

    /// <summary>A basket in either hoop.</summary>
    public GameEvent OnHoopScores { get; } = new();

    public void Initialize()
    {
        foreach (var hoop in _hoops)
        {
            hoop.Initialize();
            // Both hoops feed one event that carries no argument, so a listener learns that a
            // basket fell but not in which hoop. Subscribe to a hoop's own event to tell them
            // apart.
            hoop.OnHoopScores.Add(OnHoopScores.Raise);
        }
    }

    public void Restart()
    {
        foreach (var hoop in _hoops)
            hoop.Restart();
    }

    public void Release()
    {
        foreach (var hoop in _hoops)
        {
            hoop.Release();
            hoop.OnHoopScores.Remove(OnHoopScores.Raise);
        }
    }

    public void UpdateScoreData(GameScorePair score)
    {
        // Each side's points go to the hoop of the same name, so the user's points show on the
        // hoop that the user's team attacks.
        FriendBasketballWidget.SetScore(score.Friend.Points);
        EnemyBasketballWidget.SetScore(score.Enemy.Points);
    }

    public void SetVisualsSettings(ArenaSettingConfig setting)
    {
        foreach (var hoop in _hoops)
            hoop.SetCorrectModel(setting);
    }

    /// <summary>
    /// Builds a new list on each call, the friend hoop's renderers first.
    /// </summary>
    public List<Visual> RequestRenderers() => [.. _hoops.SelectMany(hoop => hoop.RequestRenderers())];
}
