namespace Pooling;

/// <summary>Makes one item of a pool, its dependencies filled by the container.</summary>
public interface IPoolableItemFactory
{
    Component Create(Node parent);
}

/// <summary>Builds the pool's template through the container and hangs the item under the pool.</summary>
public sealed class PoolableItemFactory(ILifetimeScope instantiator, PoolConfiguration poolConfiguration) : IPoolableItemFactory
{
    public Component Create(Node parent)
    {
        var prefab = poolConfiguration.Prefab ?? throw new InvalidOperationException("A pool's configuration has no template.");
        if (instantiator.Inject(prefab.Build) is not Component item || !prefab.ItemType.IsInstanceOfType(item))
            throw new InvalidOperationException($"The template '{prefab.Name}' does not make a {prefab.ItemType.Name}.");

        var top = item.Node;
        while (top.Parent is not null)
            top = top.Parent;
        top.SetParent(parent, keepWorldPose: true);
        return item;
    }
}

/// <summary>
/// The factory kinds that a configuration may name. The name is looked up in this fixed table and never turned into a type
/// of its own accord, so authored data cannot make the game create an arbitrary class.
/// </summary>
public sealed class PoolFactories(ILifetimeScope _diContainer)
{
    public const string DefaultKind = nameof(PoolableItemFactory);

    public static readonly IReadOnlyDictionary<string, (Type Type, Func<ILifetimeScope, PoolConfiguration, IPoolableItemFactory> Create)> Kinds =
        new Dictionary<string, (Type, Func<ILifetimeScope, PoolConfiguration, IPoolableItemFactory>)>
        {
            [DefaultKind] = (typeof(PoolableItemFactory), (scope, configuration) => new PoolableItemFactory(scope, configuration)),
        };

    /// <exception cref="InvalidOperationException">The configuration names a kind that is not in <see cref="Kinds"/>.</exception>
    public IPoolableItemFactory GetFactory(PoolConfiguration configuration)
    {
        if (!Kinds.TryGetValue(configuration.FactoryTypeSerialized, out var kind))
        {
            throw new InvalidOperationException(
                $"There is no pool factory '{configuration.FactoryTypeSerialized}'. There are: {string.Join(", ", Kinds.Keys)}.");
        }

        var scope = _diContainer.BeginLifetimeScope(child => child.RegisterInstance(configuration));
        return kind.Create(scope, configuration);
    }
}

/// <summary>Names the factory kinds of <see cref="PoolFactories.Kinds"/>, both ways.</summary>
public static class TypeSerializer
{
    public static string? Serialize(Type type) => PoolFactories.Kinds.FirstOrDefault(kind => kind.Value.Type == type).Key;

    /// <summary>Null for a name that is not in the table.</summary>
    public static Type? Deserialize(string name) => PoolFactories.Kinds.TryGetValue(name, out var kind) ? kind.Type : null;
}
