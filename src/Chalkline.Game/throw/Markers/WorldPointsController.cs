/// <summary>Keeps a pool of point markers under its node, and takes each one back after its time on show.</summary>
public sealed class WorldPointsController : Component
{
    private const int DESPAWN_TIME_MS = 3000;
    private const int INITIAL_POOL_SIZE = 30;

    private readonly Queue<WorldPointWidget> _pool = [];
    /// <summary>
    /// Markers now on show, each with the source that cancels its timer. A marker is either here or
    /// in the pool.
    /// </summary>
    private readonly Dictionary<WorldPointWidget, CancellationTokenSource> _activeCtsMap = [];

    public void Initialize()
    {
        ClearCache();
        PrepopulatePool(INITIAL_POOL_SIZE);
    }

    public void Release()
    {
        // Comes first because it moves the markers on show into the pool, which the loop then
        // empties and destroys.
        ClearCache();
        while (_pool.TryDequeue(out var widget))
            widget.Node.Destroy();
    }

    public void ClearCache()
    {
        foreach (var (widget, despawn) in _activeCtsMap)
        {
            // Stops the timer before the marker goes back, so that an old wait does not cut short
            // its next use.
            despawn.Cancel();
            ReturnToPool(widget);
        }

        _activeCtsMap.Clear();
    }

    public void PrepopulatePool(int count)
    {
        for (var i = 0; i < count; i++)
            ReturnToPool(CreateWidget());
    }

    /// <summary>
    /// Takes a marker from the pool, or builds one when the pool is empty, so the starting size is
    /// no upper limit. The pool grows when such extra markers come back.
    /// </summary>
    public void CreatePointInWorld(Vector3 position, Color color, string label)
    {
        var widget = _pool.TryDequeue(out var pooled) ? pooled : CreateWidget();
        widget.Initialize(color, label);
        widget.Node.Position = position;
        widget.OnSpawn();
        // The source is stored before the wait starts, so ClearCache can cancel it from the
        // outset.
        DespawnLater(widget, (_activeCtsMap[widget] = new()).Token).Forget();
    }

    protected override void OnDestroyed() => ClearCache();

    private WorldPointWidget CreateWidget() => MarkerTemplates.Point(Node);

    private async Task DespawnLater(WorldPointWidget widget, CancellationToken cancellation)
    {
        await Wait.Milliseconds(DESPAWN_TIME_MS, cancellation);
        // Only a marker still listed as active goes back, which keeps one that ClearCache has
        // already returned from entering the pool twice.
        if (_activeCtsMap.Remove(widget))
            ReturnToPool(widget);
    }

    private void ReturnToPool(WorldPointWidget widget)
    {
        widget.OnDespawn();
        _pool.Enqueue(widget);
    }
}
