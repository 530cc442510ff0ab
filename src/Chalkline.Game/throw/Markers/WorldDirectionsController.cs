/// <summary>Makes arrows under its node, and destroys each one after its time on show.</summary>
public sealed class WorldDirectionsController : Component
{
    private const int DESPAWN_TIME_MS = 3000;

    public void Initialize() => ClearCache();

    public void Release() => ClearCache();

    /// <summary>
    /// Destroys every child of the node, so nothing but arrows should be placed under it.
    /// </summary>
    public void ClearCache() => Node.DestroyChildren();

    /// <summary>
    /// Each call builds a new arrow; unlike the point markers, arrows are not pooled.
    /// </summary>
    public void CreateDirectionInWorld(string label, Vector3 position, Vector3 direction, Color color)
    {
        var widget = MarkerTemplates.Arrow(Node);
        widget.Initialize(color, label);
        widget.Node.Position = position;
        widget.Node.Rotation = Quaternion.Facing(direction);
        DespawnLater(widget).Forget();
    }

    private static async Task DespawnLater(WorldDirectionWidget widget)
    {
        // The wait is tied to the widget's lifetime, so an arrow destroyed early by ClearCache
        // does not keep its timer.
        await Wait.Milliseconds(DESPAWN_TIME_MS, widget.Lifetime);
        widget.Node.Destroy();
    }
}
