namespace Chalkline.Engine.Scenes;

/// <summary>
/// An object in the game's tree: a place in space, children, and the components that give it looks and behaviour. A new node
/// is inert. It comes to life when it hangs, active, under a live parent, so a template can build a whole tree first.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    /// <summary>Which cameras see this node and which physics queries find it, from 0 to 31. Children have their own.</summary>
    public int Layer { get; set; }

    /// <summary>The node's own switch; see <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>Whether this node and all above it are active, in a running tree.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Node> Children
    {
        get => _children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => _components;
        init
        {
            foreach (var component in value)
                Attach(component);
        }
    }

    /// <summary>The place among its siblings. In the interface, later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            Parent?._children.Remove(this);
            Parent?._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    /// <summary>Makes a node this one's last child, keeping its local pose.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        _components.Add(component);
        component.Join(this);
        return component;
    }

    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Invalidate();
        OnParentChanged();

        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            if (parent is not { IsCollapsed: true })
                LocalScale = scale / (parent?.WorldScale ?? Vector3.One);
        }

        RefreshLife();
    }

    /// <summary>Ends this node and everything under it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Active = false;
        IsDestroyed = true;
        foreach (var component in _components.ToArray())
            component.Destroy();
        DestroyChildren();
        SetParent(null);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal static Node CreateRoot() => new("Root") { _isRoot = true, IsLive = true };

    internal void Detach(Component component) => _components.Remove(component);

    private protected virtual void OnParentChanged() { }

    private protected virtual void OnLifeChanged() { }

    // The whole tree learns its new state before any hook runs, so that a hook sees its children as live.
    private void RefreshLife()
    {
        if (ShouldLive == IsLive)
            return;

        List<Component> affected = [];
        SpreadLife(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldLive => Active && !IsDestroyed && (_isRoot || Parent is { IsLive: true });

    private void SpreadLife(List<Component> affected)
    {
        if (ShouldLive == IsLive)
            return;

        IsLive = !IsLive;
        OnLifeChanged();
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadLife(affected);
    }
}
