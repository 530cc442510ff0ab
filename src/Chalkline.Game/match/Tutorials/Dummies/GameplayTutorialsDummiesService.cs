/// <summary>Puts the dummy defenders of an act on the court from a small pool, and clears them when the act starts over.</summary>
public sealed class GameplayTutorialsDummiesService(GameplayTutorialsTemplates templates, SceneRoot scene)
{
    /// <summary>
    /// Limits how many idle dummies are kept, not how many may stand on the court.
    /// </summary>
    public const int POOL_SIZE = 3;
    public const string CONTAINER_NAME = "[GAMEPLAY-DUMMIES]";

    private readonly Queue<GameplayDummyWidget> _pool = [];
    private readonly List<GameplayDummyWidget> _dummiesOnScene = [];
    private Node? _container;

    /// <summary>
    /// A view of the live list, which empties when the dummies are released.
    /// </summary>
    public IReadOnlyList<GameplayDummyWidget> DummiesOnScene => _dummiesOnScene;

    public int PooledCount => _pool.Count;

    public void EnsureContainerCreated() => _container ??= scene.Node.Add(new Node(CONTAINER_NAME));

    /// <summary>
    /// Meant for an empty pool: it adds three dummies without counting those already there.
    /// </summary>
    public void PrewarmPool()
    {
        for (var i = 0; i < POOL_SIZE; i++)
        {
            var dummy = Create();
            // Idle dummies stay in the scene and are hidden by zero scale; TryToSpawnDummies sets
            // it back to 1.
            dummy.Node.Scale = 0f;
            _pool.Enqueue(dummy);
        }
    }

    public void InitializePool()
    {
        EnsureContainerCreated();
        PrewarmPool();
    }

    /// <summary>Dummies already standing stay where they are.</summary>
    public void TryToSpawnDummies(string levelID, int actIndex)
    {
        if (GameplayTutorialsFactory.GetDummiesConfigIfPresent(levelID, actIndex) is not { } config)
            return;

        foreach (var data in config.AvailableDummiesDatas)
        {
            if (!_pool.TryDequeue(out var dummy))
            {
                Log.Warning("Dummy pool exhausted — instantiating new dummy.");
                dummy = Create();
            }

            (dummy.Node.Position, dummy.Node.Angles, dummy.Node.Scale) = (data.Position, data.Rotation, 1f);
            _dummiesOnScene.Add(dummy);
        }
    }

    /// <summary>
    /// Does not touch _dummiesOnScene; ReleaseAllDummiesToPool clears that list once its loop is
    /// done.
    /// </summary>
    public void ReleaseDummyToPool(GameplayDummyWidget? dummy)
    {
        if (dummy is null || dummy.IsDestroyed)
            return;

        dummy.Node.Scale = 0f;
        // With four dummies standing and the pool empty, three go back and the fourth is
        // destroyed.
        if (_pool.Count < POOL_SIZE)
            _pool.Enqueue(dummy);
        else
            dummy.Node.Destroy();
    }

    public void ReleaseAllDummiesToPool()
    {
        for (var i = _dummiesOnScene.Count - 1; i >= 0; i--)
            ReleaseDummyToPool(_dummiesOnScene[i]);
        _dummiesOnScene.Clear();
    }

    public void Restart() => ReleaseAllDummiesToPool();

    public void ReleasePool()
    {
        while (_pool.TryDequeue(out var dummy))
            dummy.Node.Destroy();
    }

    /// <summary>Takes whatever still stands on the court with it.</summary>
    public void ReleaseContainer()
    {
        _container?.Destroy();
        // Null makes EnsureContainerCreated build a new container the next time one is needed.
        _container = null;
        _dummiesOnScene.Clear();
    }

    public void ReleaseAllPool()
    {
        // The pool goes first because idle dummies are children of the container too. In the other
        // order ReleasePool would be destroying nodes that had already gone with it.
        ReleasePool();
        ReleaseContainer();
    }

    private GameplayDummyWidget Create()
    {
        // Spawning can get here without InitializePool, when the pool is empty and no container
        // exists yet.
        EnsureContainerCreated();
        var dummy = templates.DummyWidget();
        _container!.Add(dummy.Node);
        return dummy;
    }
}
