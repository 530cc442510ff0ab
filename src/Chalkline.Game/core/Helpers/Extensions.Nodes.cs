public static partial class Extensions
{
    public static void SetActive(this Node node) => node.Active = true;

    public static void SetInactive(this Node node) => node.Active = false;

    /// <summary>Activates the node that carries the component.</summary>
    public static void SetActive(this Component component) => component.Node.SetActive();

    /// <summary>Deactivates the node that carries the component.</summary>
    public static void SetInactive(this Component component) => component.Node.SetInactive();

    /// <summary>Puts a node right on its new parent, facing the same way.</summary>
    public static void SetToParent(this Node node, Node parent)
    {
        node.SetParent(parent);
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
    }

    public static void DestroyAllChild(this Node node) => node.DestroyChildren();

    public static int GetParentsCount(this Node node) => node.Parent is { } parent ? parent.GetParentsCount() + 1 : 0;

    /// <summary>Starts all the routines at once and ends when the last of them has.</summary>
    public static Task WaitAll(this Component component, params Func<CancellationToken, Task>[] routines)
    {
        var started = Array.ConvertAll(routines, component.Run);
        return Wait.Until(() => !Array.Exists(started, routine => routine.IsRunning));
    }
}
