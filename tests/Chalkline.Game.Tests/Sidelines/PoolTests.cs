/*
 * Checks how a pool service preloads, limits, recycles and returns its items, using a real game's
 * scene root and services. Tests get their pool from Service, which attaches a PoolService, gives
 * it factories and initialises it. The shared _probe template raises _made whenever it builds an
 * item, and the Probe items write their callbacks to _events, so a test can tell a newly built
 * item from a reused one. xUnit creates a new instance per test case, so the count and the log
 * start empty.
 */
using Pooling;

namespace Chalkline.Game.Tests.Sidelines;

public sealed class PoolTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithServices();
    private readonly List<string> _events = [];
    private readonly PoolPrefab<Probe> _probe;
    private int _made;

    /// <summary>
    /// The delegate runs when the pool builds an item, not when it hands one out, so _made counts
    /// constructions. The SceneRoot it receives is passed on to Probe, where a test can check that
    /// it was supplied.
    /// </summary>
    public PoolTests() => _probe = new("Probe", (SceneRoot root) =>
    {
        _made++;
        return new Node("Probe").Attach(new Probe(_events, root));
    });

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A preload of 3 is cut to the capacity of 2. With recycling on, a capacity of 0 does not cut
    /// the preload of 2. With nothing preloaded, a recycling pool of capacity 0 has nothing to hand
    /// out.
    /// </summary>
    [Theory]
    [InlineData(3, 2, false, 2)]
    [InlineData(2, 0, true, 2)]
    [InlineData(0, 0, true, 0)]
    public void APoolMakesItsPreloadUpToItsCapacity(int preload, int capacity, bool recycle, int made)
    {
        var pool = Service(new PoolConfiguration { Prefab = _probe, Preload = preload, Capacity = capacity, Recycle = recycle });

        Assert.Equal(made, _made);
        Assert.Equal(made > 0, pool.HasItemsToSpawn(_probe));
    }

    [Fact]
    public void RecyclingTakesBackTheItemHandedOutLongestAgoAndNeverMakesAnother()
    {
        var pool = Service(new PoolConfiguration { Prefab = _probe, Preload = 2, Recycle = true, Capacity = 10 });

        var (first, second) = (pool.Spawn(_probe)!, pool.Spawn(_probe)!);
        _events.Clear();
        // Both preloaded items are out and the capacity of 10 still has room, yet the pool must
        // take back the first instead of building a third, so _made stays at 2.
        var third = pool.Spawn(_probe);

        Assert.Same(first, third);
        Assert.Equal(["despawn active", "spawn active"], _events);
        Assert.Equal(2, _made);
        Assert.True(second.Node.Active);
    }

    [Fact]
    public void ItemsComeBackInTheOrderTheyWereGivenBackAndASecondReturnIsIgnored()
    {
        var pool = Service(new PoolConfiguration { Prefab = _probe, Capacity = 2 });
        var (first, second) = (pool.Spawn(_probe)!, pool.Spawn(_probe)!);
        Assert.Null(pool.Spawn(_probe));

        // The items go back in the opposite order to their spawning, so the later check can tell
        // return order from spawn order. A delay of 0 takes effect within the call. The repeated
        // return of first must neither log a third despawn nor queue it twice.
        pool.Despawn(second, 0f);
        pool.Despawn(first, 0f);
        pool.Despawn(first, 0f);

        Assert.Equal(2, _events.Count(e => e.StartsWith("despawn")));
        Assert.False(first.Node.Active);
        Assert.Equal([second, first], new[] { pool.Spawn(_probe), pool.Spawn(_probe) });
        Assert.All(_events, e => Assert.EndsWith("active", e));
    }

    [Fact]
    public void ADelayedReturnWaitsAndTemplatesWithoutAConfigurationGetACopyOfTheDefault()
    {
        var other = new PoolPrefab<Probe>("Other", (SceneRoot root) => new Node("Other").Attach(new Probe(_events, root)));
        // The first configuration names _probe, so spawning from other has to fall back on the
        // second one, the default.
        var pool = Service(new PoolConfiguration { Prefab = _probe }, new PoolConfiguration { Preload = 1 });
        var parent = _game.Root.Add(new Node("Parent") { Position = new(5f, 0f, 0f) });

        var item = pool.SpawnAndDespawnInTime(other, 0.5f, new(1f, 2f, 3f), Quaternion.Identity, parent)!;
        Assert.Equal((new Vector3(1f, 2f, 3f), parent), (item.Node.Position, item.Node.Parent));
        Assert.True(item.Dependency is not null);
        // The delay is 0.5 s: at 0.3 s the item must still be active, and at 0.6 s it must be
        // gone.
        _game.Run(0.3f);
        Assert.True(item.Node.Active);
        _game.Run(0.3f);
        Assert.False(item.Node.Active);
    }

    [Fact]
    public void AFactoryIsOnlyEverTakenFromTheFixedTable()
    {
        // The name belongs to a real .NET type, so its refusal shows that existing in the runtime
        // is not enough. _made stays 0 although one item was to be preloaded, so the error comes
        // before any item is built.
        var error = Assert.Throws<InvalidOperationException>(() =>
            Service(new PoolConfiguration { Prefab = _probe, Preload = 1, FactoryTypeSerialized = "System.IO.FileInfo" }));

        Assert.Contains("There is no pool factory 'System.IO.FileInfo'", error.Message);
        Assert.Null(TypeSerializer.Deserialize("System.IO.FileInfo"));
        Assert.Equal(typeof(PoolableItemFactory), TypeSerializer.Deserialize(TypeSerializer.Serialize(typeof(PoolableItemFactory))!));
        Assert.Equal(0, _made);
    }

    /// <summary>
    /// The order matters: configurations are set on creation, Construct supplies the factories, and
    /// Initialize comes last. When this returns, the preload is done, so a test can read _made at
    /// once. Without a fallback, a plain PoolConfiguration serves as the default.
    /// </summary>
    private IPoolService Service(PoolConfiguration configuration, PoolConfiguration? fallback = null)
    {
        var scope = _game.Scenes.Services;
        var service = _game.Root.Add(new Node("Pools")).Attach(new PoolService(scope.Resolve<SceneRoot>())
        {
            PoolConfigs = [configuration],
            DefaultPoolConfig = fallback ?? new(),
        });
        service.Construct(new PoolFactories(scope));
        service.Initialize();
        return service;
    }

    /// <summary>
    /// Records whether its node was active at the moment of each callback, which makes the order of
    /// activation and callback visible to the tests.
    /// </summary>
    private sealed class Probe(List<string> events, SceneRoot dependency) : Component, IPoolable
    {
        public SceneRoot Dependency => dependency;

        public void OnSpawn() => events.Add("spawn " + (Node.Active ? "active" : "inactive"));

        public void OnDespawn() => events.Add("despawn " + (Node.Active ? "active" : "inactive"));
    }
}
