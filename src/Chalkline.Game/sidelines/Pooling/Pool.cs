namespace Pooling;

/// <summary>
/// The items of one template. Idle items wait inactive under the pool, oldest first; items in use are listed in the order
/// they were handed out. Every item made is in exactly one of the two lists, and the pool never destroys one.
/// </summary>
public sealed class Pool : Component
{
    private readonly List<Component> _storedItems = [];
    private readonly List<Component> _spawnedItems = [];
    private readonly List<Component> _totalItems = [];
    private PoolConfiguration _poolConfiguration = new();
    private IPoolableItemFactory? _factory;
    private Node? _sceneRoot;

    public PoolConfiguration Configuration => _poolConfiguration;

    /// <param name="sceneRoot">Where an item goes while it is in use.</param>
    public void Construct(PoolConfiguration configuration, IPoolableItemFactory factory, Node sceneRoot) =>
        (_poolConfiguration, _factory, _sceneRoot) = (configuration, factory, sceneRoot);

    public void Initialize()
    {
        for (var i = 0; i < _poolConfiguration.Preload; i++)
            CreateNewItem();
    }

    /// <summary>Null when the pool is at its capacity and does not recycle.</summary>
    public T? Spawn<T>(T? template = null) where T : Component
    {
        if (GetItemToSpawn<T>() is not { } item)
            return null;

        RemoveItem(item);
        item.Node.Active = true;
        (item as IPoolable)?.OnSpawn();
        return item;
    }

    /// <summary>An item that this pool did not hand out, or that is already back, is ignored.</summary>
    public void Despawn<T>(T item) where T : Component
    {
        if (!_spawnedItems.Contains(item))
            return;

        (item as IPoolable)?.OnDespawn();
        AddItem(item);
    }

    public void DespawnDelayed<T>(T item, float delay) where T : Component => this.DelayedInvoke(delay, () => Despawn(item));

    public bool HasItemsToSpawn() => _storedItems.Count > 0;

    private T? GetItemToSpawn<T>() where T : Component
    {
        Component? item;
        if (_storedItems.Count > 0)
        {
            item = _storedItems[0];
        }
        else if (_poolConfiguration.Recycle && _totalItems.Count > 0 && _spawnedItems.Count > 0)
        {
            item = _spawnedItems[0];
            Despawn(item);
        }
        else
        {
            item = CreateNewItem();
        }

        return item as T;
    }

    private Component? CreateNewItem()
    {
        if (_factory is null || (_poolConfiguration.Capacity != 0 && _totalItems.Count >= _poolConfiguration.Capacity))
            return null;

        var item = _factory.Create(Node);
        AddItem(item);
        _totalItems.Add(item);
        return item;
    }

    private void AddItem(Component item)
    {
        _spawnedItems.Remove(item);
        _storedItems.Add(item);
        item.Node.SetParent(Node, keepWorldPose: true);
        item.Node.Active = false;
    }

    private void RemoveItem(Component item)
    {
        _storedItems.Remove(item);
        _spawnedItems.Add(item);
        item.Node.SetParent(_sceneRoot, keepWorldPose: true);
        item.Node.Active = true;
    }
}

/// <summary>Small extensions of the pools.</summary>
public static class Extensions
{
    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds of scaled time, unless the component ends first.</summary>
    public static void DelayedInvoke(this Component component, float delay, Action action) => component.Run(async lifetime =>
    {
        await Wait.Seconds(delay, lifetime);
        action();
    });

    /// <summary>Every loaded class that can stand for <typeparamref name="T"/>; it only lists them, for a tool to offer.</summary>
    public static IReadOnlyList<Type> GetTypesImplementingInterface<T>() =>
        [.. AppDomain.CurrentDomain.GetAssemblies().SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsClass: true, IsAbstract: false } && typeof(T).IsAssignableFrom(type))];
}
