/// <summary>Shows the stroke as a line with a marker at each end, and fades them when it is over.</summary>
public sealed class TrajectoryPatternVisualizer(
    SpriteView trajectoryLineHeader,
    SpriteView trajectoryLineStart,
    LineSpecificationService lineSpecificationService,
    TrajectoryLineVisualsConfig trajectoryLineVisualsConfig) : Component
{
    public const float TRAJECTORY_LINE_FADE_OUT_DURATION = 0.4f;
    public const float TRAJECTORY_ENDS_FADE_OUT_DURATION = 0.6f;

    private const int PreloadedLines = 3;

    /// <summary>
    /// Has the same white as a line being drawn, so a fade changes nothing but the alpha.
    /// </summary>
    private static readonly Color NoColorColor = Color.White with { A = 0f };

    private readonly SpriteView[] _markers = [trajectoryLineHeader, trajectoryLineStart];
    private readonly Dictionary<TrajectoryLineType, TrajectoryLineTypeToPrefabPair> _lineTypeToDataCache = [];
    private readonly LineRendererPoolController _poolController = new();
    /// <summary>
    /// Stays set while a released line fades. It is null before the first stroke and after
    /// ForceDestroyLineRenderer.
    /// </summary>
    private LineView? _currentLineRenderer;

    /// <summary>
    /// Must run before the first stroke: until the looks are cached and the pool has its templates,
    /// no line can be shown.
    /// </summary>
    public void Initialize()
    {
        foreach (var marker in _markers)
            SetSpriteAlpha(marker, 0f);
        // Comes first because the registration below walks this cache. A type listed twice keeps
        // its later look, and so is registered once.
        BuildLinesCache();
        RegisterPrefabsToPool();
    }

    /// <summary>
    /// Needs at least one point, since both markers are placed on the first.
    /// </summary>
    public void StartTrajectoryLineRenderer(List<Vector3> points)
    {
        // A type without a look in the config returns here, before anything on show is changed.
        if (GetLineRendererPrefabByType(lineSpecificationService.RequestTrajectoryLineType()) is not { } look)
            return;

        // The last stroke may still be fading. Its tweens must end before the markers are shown
        // again, or they would go on lowering the alpha set below.
        ForceDestroyLineRenderer();
        // A pooled line still has the tint, width and points of its last stroke, so all three are
        // set anew.
        _currentLineRenderer = _poolController.GetTracked(look.TrajectoryLineType, Node);
        (_currentLineRenderer.Tint, _currentLineRenderer.Width) = (Color.White, look.Width);
        UpdateLineRendererWithSmoothedPoints(points);
        foreach (var marker in _markers)
        {
            SetSpriteAlpha(marker, 1f);
            (marker.Node.Position, marker.Node.Scale) = (points[0], look.StartAndFinishVisualsScale);
        }
    }

    /// <summary>Also moves the stroke's own last point to the finger.</summary>
    public void PlaceLineRendererEndToFingerPosition(Vector3 pointer, List<Vector3> points)
    {
        if (_currentLineRenderer is null)
            return;

        // The list belongs to the tracker, so this write changes the stroke itself and not just
        // its picture. The list must not be empty.
        trajectoryLineHeader.Node.Position = points[^1] = pointer;
        UpdateLineRendererWithSmoothedPoints(points);
    }

    public void UpdateLineRendererWithSmoothedPoints(List<Vector3> points)
    {
        if (_currentLineRenderer is not null)
            InsertIntermediatePointsNearEnd(points, _currentLineRenderer.Points);
    }

    /// <summary>
    /// The line is not returned to the pool here, because that would hide it at once. It goes back
    /// when the next stroke starts. The markers take 0.2 seconds longer to fade than the line.
    /// </summary>
    public void ReleaseLineRendererVisuals()
    {
        if (_currentLineRenderer is null)
            return;

        StopFades();
        _currentLineRenderer.TintTo(NoColorColor, TRAJECTORY_LINE_FADE_OUT_DURATION).Eased(Ease.InOutQuad);
        foreach (var marker in _markers)
            marker.FadeTo(0f, TRAJECTORY_ENDS_FADE_OUT_DURATION).Eased(Ease.Linear);
    }

    public void ForceDestroyLineRenderer()
    {
        StopFades();
        _poolController.Return(_currentLineRenderer);
        // Forgetting the line keeps a second call from queueing it twice.
        _currentLineRenderer = null;
    }

    private static void InsertIntermediatePointsNearEnd(List<Vector3> points, List<Vector3> line)
    {
        line.Clear();
        line.AddRange(points);
        // Adds two points on the last segment, just before its end: from x = 0 to x = 1 the line
        // gets 0, 0.8, 0.9, 1. Only the line's copy grows, so the extra points never count as part
        // of the stroke. With fewer than two points the copy is left as it is.
        if (points is [.., var before, var last])
            line.InsertRange(line.Count - 1, Vector3.Lerp(before, last, 0.8f), Vector3.Lerp(before, last, 0.9f));
    }

    private static void SetSpriteAlpha(Visual sprite, float alpha) => sprite.Tint = sprite.Tint with { A = alpha };

    private TrajectoryLineTypeToPrefabPair? GetLineRendererPrefabByType(TrajectoryLineType type) => _lineTypeToDataCache.GetValueOrDefault(type);

    private void BuildLinesCache()
    {
        foreach (var look in trajectoryLineVisualsConfig.RrajectoryLinesVisualsCollection)
            _lineTypeToDataCache[look.TrajectoryLineType] = look;
    }

    private void RegisterPrefabsToPool()
    {
        foreach (var (type, look) in _lineTypeToDataCache)
        {
            _poolController.RegisterPrefab(type, look.LineRendererPrefab);
            _poolController.PreloadTracked(type, PreloadedLines, Node);
        }
    }

    private void StopFades()
    {
        _currentLineRenderer?.Node.StopTweens();
        foreach (var marker in _markers)
            marker.Node.StopTweens();
    }
}
