/// <summary>Hands out the score rings of the circle tutorial from a small pool, and takes them back.</summary>
public sealed class GameplayTutorialsScoresWidgetsService(GameplayTutorialsTemplates templates, SceneRoot scene)
{
    public const int INITIAL_POOL_SIZE = 2;
    public const string CONTAINER_NAME = "[TUTORIAL-SCORE-WIDGETS]";

    /// <summary>
    /// Idle rings, kept in the scene at scale 0. A ring under the container that is not in here
    /// counts as handed out.
    /// </summary>
    private readonly Queue<TutorialScoreTargetWidget> _pool = [];
    private Node? _container;

    public int PooledCount => _pool.Count;

    /// <summary>
    /// Only a call that finds no container adds a node, so repeated calls are harmless.
    /// </summary>
    public void EnsureContainerCreated() => _container ??= scene.Node.Add(new Node(CONTAINER_NAME));

    public void PrewarmPool()
    {
        for (var i = 0; i < INITIAL_POOL_SIZE; i++)
        {
            var ring = Create();
            ring.Node.Scale = 0f;
            _pool.Enqueue(ring);
        }
    }

    public void InitializePool()
    {
        EnsureContainerCreated();
        PrewarmPool();
    }

    public TutorialScoreTargetWidget RequestTutorialScoreWidget()
    {
        // With both prewarmed rings out, a third request makes a new ring, which joins the pool
        // when it is returned.
        if (!_pool.TryDequeue(out var ring))
        {
            Log.Warning("Tutorial widget pool exhausted — instantiating new widget.");
            ring = Create();
        }

        ring.Node.Scale = 1f;
        return ring;
    }

    public void ReleaseTutorialWidgetToPool(TutorialScoreTargetWidget? ring)
    {
        if (ring is null || ring.IsDestroyed)
            return;

        // Tweens stop before the scale is set, or one still running could go on changing an idle
        // ring.
        ring.Node.StopTweens();
        ring.Node.Scale = 0f;
        // A ring queued twice would be handed to two users at once.
        if (!_pool.Contains(ring))
            _pool.Enqueue(ring);
    }

    public void ReleaseAllWidgetsToPool() => Restart();

    /// <summary>Takes back every ring that is out.</summary>
    public void Restart()
    {
        if (_container is null)
            return;

        // No list of handed-out rings is kept, so they are found as children of the container that
        // the pool does not hold.
        foreach (var child in _container.Children.Reverse())
        {
            if (child.Get<TutorialScoreTargetWidget>() is { } ring && !_pool.Contains(ring))
                ReleaseTutorialWidgetToPool(ring);
        }
    }

    public void ReleasePool()
    {
        // Destroys idle rings only; call Restart first to include those that are out.
        while (_pool.TryDequeue(out var ring))
            ring.Node.Destroy();
    }

    public void ReleaseContainer()
    {
        _container?.Destroy();
        // Forgetting the node lets the next EnsureContainerCreated build a new one.
        _container = null;
    }

    public void ReleaseAllPool()
    {
        ReleasePool();
        ReleaseContainer();
    }

    private TutorialScoreTargetWidget Create()
    {
        // Guarantees the container for the null-forgiving use below, even when a ring is requested
        // before any set-up.
        EnsureContainerCreated();
        var ring = templates.ScoreWidgetPrefab();
        _container!.Add(ring.Node);
        return ring;
    }
}
