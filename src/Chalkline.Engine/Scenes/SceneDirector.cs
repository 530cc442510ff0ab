using Autofac;
using Autofac.Core;

namespace Chalkline.Engine.Scenes;

/// <summary>
/// Owns the application's container and the one open scene. A scene is an installer: it is given a scope of its own under
/// the application's, and a root node, and both end when the next scene opens.
/// </summary>
public sealed class SceneDirector
{
    private readonly GameEngine _engine;
    private readonly IReadOnlyList<IModule?> _scenes;
    private readonly IContainer _application;
    private ILifetimeScope? _scope;
    private Node? _sceneRoot;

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

    public void Unload()
    {
        _sceneRoot?.Destroy();
        _scope?.Dispose();
        (_sceneRoot, _scope, CurrentIndex) = (null, null, null);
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
