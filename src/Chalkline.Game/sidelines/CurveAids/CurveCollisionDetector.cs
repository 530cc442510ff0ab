/// <summary>A development aid: which colliders touch a thick polyline.</summary>
public static class CurveCollisionDetector
{
    public static List<Collider> FindCollidersIntersectingCurve(
        IReadOnlyList<Vector3> curvePoints, LayerMask layerMask, float thickness)
    {
        List<Collider> found = [];
        List<RayHit> hits = [];
        // Pairs each point with the next: four points give three segments, and fewer than two give
        // none. Segments of zero length are skipped.
        foreach (var (start, end) in curvePoints.Zip(curvePoints.Skip(1)).Where(segment => segment.First != segment.Second))
        {
            PhysicsWorld.Current.CapsuleCastAll(start, end, thickness, Vector3.Zero, layerMask, hits);
            found.AddRange(hits.Select(hit => hit.Collider));
        }

        // A collider touched by several segments is listed once.
        return [.. found.Distinct()];
    }
}
