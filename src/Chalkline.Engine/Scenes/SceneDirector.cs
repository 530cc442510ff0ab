using System.Collections.Concurrent;
using Autofac;
using Autofac.Builder;
using Autofac.Core;

namespace Chalkline.Engine.Scenes;

/// <summary>
/// Owns the application's container and the one open scene. A scene is an installer: it is given a scope of its own under
/// the application's, and a root node, and both end when the next scene opens.
/// </summary>
public sealed class SceneDirector
{
    // The code a rehearsal compiles and the activators it makes belong to the process, so each is rehearsed once: a scene
    // by its installer's type, other work by its name.
    private static readonly ConcurrentDictionary<object, Task> Rehearsals = new();

    private readonly GameEngine _engine;
    private readonly IReadOnlyList<IModule?> _scenes;
    private readonly IContainer _application;
    private ILifetimeScope? _scope;
    private Node? _sceneRoot;
    private readonly List<Task> _rehearsals = [];

    /// <param name="scenes">The scenes by build index.</param>
    public SceneDirector(GameEngine engine, IModule application, IReadOnlyList<IModule?> scenes)
    {
        _engine = engine;
        _scenes = scenes;

        var builder = new ContainerBuilder();
        builder.RegisterInstance(this).ExternallyOwned();
        builder.RegisterInstance(engine).ExternallyOwned();
        builder.RegisterInstance(engine.Input);
        builder.RegisterInstance(engine.Host.Content);
        builder.RegisterInstance(engine.Host.Data);
        builder.RegisterInstance(engine.Host.Clock);
        builder.RegisterInstance(engine.Host.Network).ExternallyOwned();
        builder.RegisterInstance(engine.Host.Shell).ExternallyOwned();
        builder.RegisterInstance(engine.Host.Vibrator).ExternallyOwned();
        builder.RegisterType<Preferences>().SingleInstance();
        builder.RegisterType<SignalBus>().SingleInstance();

        var root = Install(builder, application, "Application");
        _application = builder.Build();
        engine.Root.Add(root);
        engine.Closing.Add(WaitForRehearsals);
        engine.Closing.Add(Unload);
        engine.Closing.Add(root.Destroy);
        engine.Closing.Add(_application.Dispose);
    }

    public int SceneCount => _scenes.Count;

    /// <summary>The build index of the open scene; null for none, or for a scene that has no index.</summary>
    public int? CurrentIndex { get; private set; }

    /// <summary>The open scene's services, which include the application's.</summary>
    public ILifetimeScope Services => _scope ?? _application;

    public bool HasScene(int buildIndex) => _scenes.ElementAtOrDefault(buildIndex) is not null;

    /// <summary>Replaces the open scene during the next frame. The new one starts on the frame after that.</summary>
    public async Task LoadAsync(int buildIndex)
    {
        await Wait.Frame();
        Open(buildIndex);
    }

    public void Open(int buildIndex)
    {
        Open(_scenes.ElementAtOrDefault(buildIndex) ?? throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "No such scene."));
        CurrentIndex = buildIndex;
    }

    /// <summary>Replaces the open scene at once.</summary>
    public void Open(IModule scene)
    {
        Unload();
        _scope = _application.BeginLifetimeScope(builder => _sceneRoot = Install(builder, scene, scene.GetType().Name));
        _engine.Root.Add(_sceneRoot!);
    }

    /// <summary>
    /// Builds a scene's registrations aside, on a thread of its own, so that the first time the scene really opens its
    /// container finds the activators made and their code compiled, which would otherwise be about half of building it.
    /// Nothing is made or started: the aside container has no scene root, its auto-activated components and entry points
    /// are left alone, and it is thrown away. Once a process for each scene.
    /// </summary>
    /// <returns>Ends when the rehearsal has; a scene that cannot be built is left for its real opening to report.</returns>
    public Task Rehearse(int buildIndex)
    {
        var scene = _scenes.ElementAtOrDefault(buildIndex) ?? throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "No such scene.");
        return Keep(Rehearsals.GetOrAdd(scene.GetType(), _ => RunAside(() => BuildAside(scene))));
    }

    /// <summary>
    /// Runs work that a scene will do, such as making and dressing a model that nothing shows, aside in the same way, so
    /// that the scene finds its code compiled: once a process for each name, on a thread of its own. The work may share
    /// nothing with the frame that is not guarded or only read, and it has no engine: what it logs goes nowhere, and a
    /// texture it prepares stays unpainted.
    /// </summary>
    /// <returns>Ends when the work has; work that fails is left for the scene to meet and report.</returns>
    public Task Rehearse(string name, Action work) => Keep(Rehearsals.GetOrAdd(name, _ => RunAside(() =>
    {
        try
        {
            work();
        }
        catch (Exception)
        {
            // The scene does the same work, and reports what goes wrong.
        }
    })));

    public void Unload()
    {
        _sceneRoot?.Destroy();
        _scope?.Dispose();
        (_sceneRoot, _scope, CurrentIndex) = (null, null, null);
    }

    private static void BuildAside(IModule scene)
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance(new SceneRehearsal());
        builder.RegisterModule(scene);
        try
        {
            builder.Build(ContainerBuildOptions.IgnoreStartableComponents).Dispose();
        }
        catch (Exception)
        {
            // The same error comes again, and is reported, when the scene really opens.
        }
    }

    // Asked below the frame's own threads where the system grants it; where it does not (a thread's priority is not lowered
    // on Linux), it is started only once the splash has nothing left to start, which is what keeps the frames' pace.
    private static Task RunAside(Action work)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var thread = new Thread(() =>
        {
            work();
            done.SetResult();
        })
        {
            Name = "Scene rehearsal",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
        return done.Task;
    }

    private Task Keep(Task rehearsal)
    {
        lock (_rehearsals)
            _rehearsals.Add(rehearsal);
        return rehearsal;
    }

    // A rehearsal may not outlive the engine that asked for it, as nothing may run on once the game has ended.
    private void WaitForRehearsals()
    {
        lock (_rehearsals)
            Task.WaitAll(_rehearsals);
    }

    // The root joins the tree only after the scope is built, so no hook runs while services are half made.
    private static Node Install(ContainerBuilder builder, IModule installer, string name)
    {
        var root = new Node(name);
        builder.RegisterInstance(root.Attach(new SceneRoot()));
        builder.RegisterModule(installer);
        return root;
    }
}
