namespace Chalkline.Engine.Scenes;

public partial class Node
{
    /// <summary>The first component of a kind on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of a kind on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The nearest node of a kind: this one, or the first above it.</summary>
    public T? NodeAbove<T>() where T : Node => this as T ?? Parent?.NodeAbove<T>();

    /// <summary>Every component of a kind on this node and under it, active or not.</summary>
    public IEnumerable<T> GetAllBelow<T>() => Tree().SelectMany(node => node._components).OfType<T>();

    /// <summary>The first node of a name, from this one down.</summary>
    public Node? Find(string nodeName) => Tree().FirstOrDefault(node => node.Name == nodeName);

    /// <summary>Like <see cref="Find"/>, for a node that has to be there.</summary>
    public Node Require(string nodeName) => Find(nodeName) ?? throw new InvalidOperationException($"{this} has no node \"{nodeName}\".");

    /// <summary>This node and all under it, parents before their children.</summary>
    public IEnumerable<Node> Tree()
    {
        Stack<Node> waiting = new([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                waiting.Push(node._children[i]);
        }
    }

    public void SetLayerOfTree(int layer)
    {
        foreach (var node in Tree())
            node.Layer = layer;
    }
}
