/// <summary>Spare lines, by width class.</summary>
public sealed class LineRendererPoolController
{
    private readonly Dictionary<TrajectoryLineType, Func<LineView>> _prefabs = [];
    private readonly Dictionary<TrajectoryLineType, Queue<LineView>> _pooledInstances = [];
    /// <summary>
    /// Covers lent lines as well as spare ones, so that Return can find a line's queue without
    /// being told its class.
    /// </summary>
    private readonly Dictionary<LineView, TrajectoryLineType> _instanceToType = [];

    public void RegisterPrefab(TrajectoryLineType type, Func<LineView> template)
    {
        // Template and queue are added together, so a type has a queue exactly when it has a
        // template. A second registration leaves the first template and its spare lines in place.
        if (_prefabs.TryAdd(type, template))
            _pooledInstances[type] = [];
        else
            Log.Warning($"A line template for {type} is already registered.");
    }

    public void PreloadTracked(TrajectoryLineType type, int count, Node parent)
    {
        if (!_prefabs.ContainsKey(type))
        {
            Log.Warning($"No line template is registered for {type}.");
            return;
        }

        // Going through Return hides each new line and queues it, which works because Create has
        // already tracked it.
        for (var i = 0; i < count; i++)
            Return(Create(type, parent));
    }

    public LineView GetTracked(TrajectoryLineType type, Node parent)
    {
        if (!_pooledInstances.TryGetValue(type, out var spare))
            throw new InvalidOperationException($"No line template is registered for {type}.");

        // An empty queue is no limit: a fourth line after three preloaded ones is simply built,
        // and joins the queue when it is returned.
        var line = spare.TryDequeue(out var pooled) ? pooled : Create(type, parent);
        // A spare was switched off by Return and may hang under another parent, so both are set
        // here.
        parent.Add(line.Node).Active = true;
        return line;
    }

    public void Return(LineView? line)
    {
        // Null is accepted so that a caller with no current line need not check first.
        if (line is null)
            return;

        line.Node.Active = false;
        if (GetTypeForInstance(line) is { } type)
        {
            _pooledInstances[type].Enqueue(line);
            return;
        }

        Log.Warning("A line that this pool did not make was returned to it.");
        line.Node.Destroy();
    }

    public void TrackInstance(LineView line, TrajectoryLineType type) => _instanceToType.TryAdd(line, type);

    public TrajectoryLineType? GetTypeForInstance(LineView line) => _instanceToType.TryGetValue(line, out var type) ? type : null;

    private LineView Create(TrajectoryLineType type, Node parent)
    {
        var line = _prefabs[type]();
        parent.Add(line.Node);
        TrackInstance(line, type);
        return line;
    }
}
