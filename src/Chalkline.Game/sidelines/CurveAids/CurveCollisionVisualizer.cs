/// <summary>A development aid: marks where a bounce pass's curve first meets each collider.</summary>
public sealed class CurveCollisionVisualizer(BouncePassPath path, LayerMask collisionLayer) : Component
{
    private readonly PointMarkers _markers = new(Color.Hex(0xffeb04), radius: 0.05f);

    public float SegmentThickness { get; init; } = 0.05f;

    public List<int> HitSegmentIndices { get; private set; } = [];

    public Dictionary<Collider, Vector3> FirstHitPoints { get; private set; } = [];

    /// <summary>
    /// Works from the curve's points at the time of the call, so a later change shows only after
    /// another call.
    /// </summary>
    public void UpdateVisuals()
    {
        // One search gives both results, so the points and the segment indices belong to the same
        // curve.
        FirstHitPoints = CollisionUtility.FindFirstCollisionPointsAlongPath(
            path.CurvePoints, collisionLayer, SegmentThickness, out var hit);
        HitSegmentIndices = hit;
        _markers.Show(Node, FirstHitPoints.Values);
    }
}
