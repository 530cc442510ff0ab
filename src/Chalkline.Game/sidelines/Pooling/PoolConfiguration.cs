namespace Pooling;

/// <summary>What a pool hands out: a named template whose parameters the container fills.</summary>
public abstract class PoolPrefab(string name, Delegate build)
{
    public string Name { get; } = name;

    /// <summary>A template, as a scene's installer would register it: it returns the component that is handed out.</summary>
    public Delegate Build { get; } = build;

    public abstract Type ItemType { get; }
}

/// <summary>A template of items of type <typeparamref name="T"/>.</summary>
public sealed class PoolPrefab<T>(string name, Delegate build) : PoolPrefab(name, build) where T : Component
{
    public override Type ItemType => typeof(T);
}

/// <summary>How one pool behaves.</summary>
public sealed class PoolConfiguration
{
    public PoolPrefab? Prefab { get; init; }

    /// <summary>The most items the pool may ever make; 0 is no limit.</summary>
    public int Capacity { get; init; }

    /// <summary>Items made when the pool is set up.</summary>
    public int Preload { get; init; }

    /// <summary>With no idle item, take back the item handed out longest ago rather than make another.</summary>
    public bool Recycle { get; init; }

    /// <summary>The kind of factory that makes the items: a name from <see cref="PoolFactories.Kinds"/>.</summary>
    public string FactoryTypeSerialized { get; init; } = PoolFactories.DefaultKind;

    public PoolConfiguration Clone() => new()
    {
        Prefab = Prefab, Capacity = Capacity, Preload = Preload, Recycle = Recycle, FactoryTypeSerialized = FactoryTypeSerialized,
    };

    /// <summary>These settings, for another template.</summary>
    public PoolConfiguration Clone<T>(PoolPrefab<T> prefab) where T : Component => new()
    {
        Prefab = prefab, Capacity = Capacity, Preload = Preload, Recycle = Recycle, FactoryTypeSerialized = FactoryTypeSerialized,
    };
}

/// <summary>An item that wants to know when it is handed out and taken back. It is active in both calls.</summary>
public interface IPoolable
{
    void OnSpawn();
    void OnDespawn();
}
