namespace Chalkline.Engine.Scenes;

/// <summary>
/// Looks or behaviour on a <see cref="Scenes.Node"/>. Hooks come in this order: created (once, when the node first lives),
/// enabled, first active (once, before the first update), the updates, disabled, destroyed. An exception in a hook is
/// logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private Node? _node;
    private bool _wasCreated;
    private bool _wasActive;
    private CancellationTokenSource? _lifetime;
    private List<Routine>? _routines;

    public Node Node => _node ?? throw new InvalidOperationException($"The {GetType().Name} is not attached to a node yet.");

    /// <summary>The component's own switch; see <see cref="IsLive"/>.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled on a live node, and so gets its updates.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new(canceled: true) : (_lifetime ??= new()).Token;

    /// <summary>Starts work that spans frames. It stops when the node goes inactive or the component is destroyed.</summary>
    public Routine Run(Func<CancellationToken, Task> work)
    {
        var routine = new Routine();
        (_routines ??= []).RemoveAll(static other => !other.IsRunning);
        _routines.Add(routine);
        routine.Start(work);
        return routine;
    }

    public void StopRoutines()
    {
        var routines = _routines;
        _routines = null;
        routines?.ForEach(static routine => routine.Stop());
    }

    /// <summary>Ends this component and takes it off its node.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        StopRoutines();
        _lifetime?.Cancel();
        if (_wasCreated)
            Call(static component => component.OnDestroyed());
        _node?.Detach(this);
    }

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnFirstActive() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void Join(Node node)
    {
        _node = _node is null ? node : throw new InvalidOperationException($"The {GetType().Name} is already on {_node}.");
        Refresh();
    }

    internal void Refresh()
    {
        if (_node is null)
            return;

        if (!_node.IsLive)
        {
            StopRoutines();
        }
        else if (!_wasCreated && !IsDestroyed)
        {
            _wasCreated = true;
            Call(static component => component.OnCreated());
        }

        if (IsLive == (Enabled && _node.IsLive && !IsDestroyed))
            return;

        IsLive = !IsLive;
        GameEngine.Current.Components.Track(this);
        Call(IsLive ? static component => component.OnEnabled() : static component => component.OnDisabled());
    }

    internal void EnsureStarted()
    {
        if (_wasActive || !IsLive)
            return;

        _wasActive = true;
        Call(static component => component.OnFirstActive());
    }

    internal void Tick(FramePhase phase)
    {
        EnsureStarted();
        if (!IsLive)
            return;

        Call(phase switch
        {
            FramePhase.FixedUpdate => static component => component.OnFixedUpdate(),
            FramePhase.Update => static component => component.OnUpdate(),
            _ => static component => component.OnLateUpdate(),
        });
    }

    private void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
