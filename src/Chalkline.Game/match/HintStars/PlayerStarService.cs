/// <summary>Hangs a star over each team-mate who may take the next pass. The user's own player has a design of his own.</summary>
public sealed class PlayerStarService(
    SportPlayerHighlightStarWidgetsContainer widgetsContainer, SportPlayersService sportPlayersService, SceneRoot scene)
{
    public const string CONTAINER_NAME = "[PLAYER-HIGHLIGHT-STARS]";
    public const int INITIAL_POOL_SIZE = 5;
    public const float SCALE_IN_DURATION = 0.4f;
    public const float SCALE_OUT_DURATION = 0.3f;

    private readonly List<HighlightStarPoolItem> _botStarPool = [];
    private readonly List<HighlightStarPoolItem> _playerStarPool = [];
    private Node? _container;

    private IEnumerable<HighlightStarPoolItem> AllStars => _botStarPool.Concat(_playerStarPool);

    /// <summary>
    /// Can be called again: the container is kept and the pools are only topped up to their size.
    /// The container comes first because PutAway hangs the new stars on it.
    /// </summary>
    public void Initialize()
    {
        _container ??= scene.Node.Add(new Node(CONTAINER_NAME));
        FillPool(_botStarPool, widgetsContainer.HighlightWidgetBots);
        FillPool(_playerStarPool, widgetsContainer.HighlightWidgetHero);
    }

    public void Restart() => ReturnStars(PutAway);

    /// <summary>
    /// Stars are free again as soon as they start to shrink, not when they are put away, so one may
    /// be taken by another player halfway through.
    /// </summary>
    public void RemoveAllHints() => ReturnStars(star => star.ScaleTo(0f, SCALE_OUT_DURATION).OnComplete(() => PutAway(star)));

    public void Release()
    {
        // Stars in use hang from players and not from the container, so destroying the container
        // alone would leave them behind.
        foreach (var item in AllStars)
            item.Widget.Node.Destroy();
        _botStarPool.Clear();
        _playerStarPool.Clear();
        _container?.Destroy();
        _container = null;
    }

    public void ActivateHintFor(ModularPlayerID playerID)
    {
        if (sportPlayersService.GetTargetPlayer(playerID) is { } player)
            ActivateHintFor(player);
    }

    /// <summary>With every star of his design in use, the player goes without.</summary>
    public void ActivateHintFor(SportPlayer targetPlayer)
    {
        var pool = targetPlayer.IsPlayerSportPlayer() ? _playerStarPool : _botStarPool;
        // Without an anchor on the player, or a free star that still exists, nothing is shown and
        // nothing is logged. Each call takes a star of its own, even if the player already has
        // one.
        if (targetPlayer.RequestSpecialPointContainer(PlayerSpecialPointType.HighlightStarContainer) is not { } anchor
            || pool.Find(item => !item.InUse && !item.Widget.IsDestroyed) is not { } free)
        {
            return;
        }

        free.InUse = true;
        var star = free.Widget.Node;
        // The star may still be shrinking from RemoveAllHints; that tween must stop before the new
        // one grows it from zero.
        star.StopTweens();
        star.SetParent(anchor);
        (star.LocalPosition, star.Scale, star.Active) = (Vector3.Zero, 0f, true);
        star.ScaleTo(1f, SCALE_IN_DURATION);
    }

    private void FillPool(List<HighlightStarPoolItem> pool, Func<PlayerHighlightStarWidget> template)
    {
        // Counts the items already there, so a pool of five gets none and an empty one gets five,
        // each put away at once.
        while (pool.Count < INITIAL_POOL_SIZE)
        {
            pool.Add(new(template()));
            PutAway(pool[^1].Widget.Node);
        }
    }

    private void ReturnStars(Action<Node> remove)
    {
        foreach (var item in AllStars.Where(item => item.InUse && !item.Widget.IsDestroyed))
        {
            // Only the flag and the node change here, never the pool lists, so the lazy AllStars
            // query can be walked safely meanwhile.
            item.InUse = false;
            item.Widget.Node.StopTweens();
            remove(item.Widget.Node);
        }
    }

    private void PutAway(Node star)
    {
        (star.LocalPosition, star.Scale, star.Active) = (Vector3.Zero, 0f, false);
        // Back under the container, the star no longer depends on the player it hung from.
        star.SetParent(_container);
    }

    private sealed record HighlightStarPoolItem(PlayerHighlightStarWidget Widget)
    {
        public bool InUse { get; set; }
    }
}
