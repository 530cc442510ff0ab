namespace Pooling;

/// <summary>Hands out instances of templates, reusing those given back.</summary>
public interface IPoolService
{
    void Initialize();
    T? Spawn<T>(PoolPrefab<T> template) where T : Component;
    T? Spawn<T>(PoolPrefab<T> template, Node parent) where T : Component;
    T? Spawn<T>(PoolPrefab<T> template, Vector3 position, Quaternion rotation, Node? parent) where T : Component;
    void Despawn<T>(T item, float delay) where T : Component;
    T? SpawnAndDespawnInTime<T>(PoolPrefab<T> template, float timeToDespawn, Vector3 position, Quaternion rotation, Node? parent) where T : Component;
    bool HasItemsToSpawn<T>(PoolPrefab<T> item) where T : Component;
}

/// <summary>One pool per template, each a child of the service's node; templates without a configuration of their own get a copy of the default one.</summary>
public sealed class PoolService(SceneRoot sceneRoot) : Component, IPoolService
{
    private readonly Dictionary<PoolPrefab, Pool> _pools = [];
    private readonly Dictionary<Node, Pool> _links = [];
    private PoolFactories? _factories;

    public PoolConfiguration DefaultPoolConfig { private get; init; } = new();
    public IReadOnlyList<PoolConfiguration> PoolConfigs { private get; init; } = [];

    public void Construct(PoolFactories factories) => _factories = factories;

    /// <exception cref="InvalidOperationException">Two configurations are for one template, or one names an unknown factory.</exception>
    public void Initialize()
    {
        foreach (var configuration in PoolConfigs)
        {
            if (configuration.Prefab is null || _pools.ContainsKey(configuration.Prefab))
                throw new InvalidOperationException($"Pool configuration for '{configuration.Prefab?.Name}' is missing its template or repeats one.");
            CreatePool(configuration);
        }
    }

    public T? Spawn<T>(PoolPrefab<T> template) where T : Component
    {
        if (GetPool(template).Spawn<T>() is not { } item)
            return null;

        // An item taken back by recycling is still linked to its own pool, so the link is simply set again.
        _links[item.Node] = _pools[template];
        return item;
    }

    public T? Spawn<T>(PoolPrefab<T> template, Node parent) where T : Component
    {
        var item = Spawn(template);
        item?.Node.SetParent(parent);
        return item;
    }

    public T? Spawn<T>(PoolPrefab<T> template, Vector3 position, Quaternion rotation, Node? parent) where T : Component
    {
        var item = Spawn(template);
        if (item is null)
            return null;

        item.Node.SetParent(parent ?? sceneRoot.Node, keepWorldPose: true);
        (item.Node.Position, item.Node.Rotation) = (position, rotation);
        return item;
    }

    /// <summary>An item that the service did not hand out, or has taken back already, is ignored.</summary>
    public void Despawn<T>(T item, float delay) where T : Component
    {
        if (!_links.Remove(item.Node, out var pool))
            return;

        if (delay > 0f)
            pool.DespawnDelayed(item, delay);
        else
            pool.Despawn(item);
    }

    public T? SpawnAndDespawnInTime<T>(PoolPrefab<T> template, float timeToDespawn, Vector3 position, Quaternion rotation, Node? parent)
        where T : Component
    {
        var item = Spawn(template, position, rotation, parent);
        if (item is not null)
            Despawn(item, timeToDespawn);
        return item;
    }

    public bool HasItemsToSpawn<T>(PoolPrefab<T> item) where T : Component => GetPool(item).HasItemsToSpawn();

    private Pool GetPool<T>(PoolPrefab<T> template) where T : Component =>
        _pools.TryGetValue(template, out var pool) ? pool : CreatePool(GetPoolConfig(template));

    private PoolConfiguration GetPoolConfig<T>(PoolPrefab<T> template) where T : Component =>
        PoolConfigs.FirstOrDefault(configuration => configuration.Prefab == template) ?? DefaultPoolConfig.Clone(template);

    private Pool CreatePool(PoolConfiguration configuration)
    {
        var factories = _factories ?? throw new InvalidOperationException("The pool service was not given its factories.");
        var node = Node.Add(new Node($"{configuration.Prefab!.Name} Pool"));
        var pool = node.Attach(new Pool());
        pool.Construct(configuration, factories.GetFactory(configuration), sceneRoot.Node);
        pool.Initialize();
        _pools[configuration.Prefab] = pool;
        return pool;
    }
}

/// <summary>Binds a scene's pool service, and the factories that its pools make items with.</summary>
public sealed class PoolInstaller(Func<SceneRoot, PoolService> poolService) : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<PoolFactories>();
        builder.RegisterObject<PoolService>(poolService).OnActivated(made => made.Instance.Construct(made.Context.Resolve<PoolFactories>()));
    }
}
