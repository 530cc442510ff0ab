/// <summary>Finds what a thick polyline runs into.</summary>
public static class CollisionUtility
{
    /// <summary>
    /// Each collider met, in the order met, with the point nearest to the path's start as measured along the path.
    /// </summary>
    /// <param name="hitSegments">The indices of the segments that met anything.</param>
    public static Dictionary<Collider, Vector3> FindFirstCollisionPointsAlongPath(
        IReadOnlyList<Vector3>? curvePoints, LayerMask collisionLayer, float segmentThickness, out List<int> hitSegments)
    {
        hitSegments = [];
        Dictionary<Collider, (Vector3 Point, float Distance)> firstHits = [];
        var distance = 0f;
        for (var i = 0; i + 1 < curvePoints?.Count; i++)
        {
            if (CheckSegmentHits(curvePoints[i], curvePoints[i + 1], collisionLayer, segmentThickness, distance, firstHits))
                hitSegments.Add(i);
            distance += Vector3.Distance(curvePoints[i], curvePoints[i + 1]);
        }

        return firstHits.ToDictionary(hit => hit.Key, hit => hit.Value.Point);
    }

    /// <summary>
    /// Sweeps the segment's capsule on by its own length, and enters each hit that is the earliest for its collider.
    /// </summary>
    public static bool CheckSegmentHits(
        Vector3 start, Vector3 end, LayerMask collisionLayer, float thickness, float distanceAlongPath,
        Dictionary<Collider, (Vector3 Point, float Distance)> firstHits)
    {
        if (start == end)
            return false;

        List<RayHit> hits = [];
        PhysicsWorld.Current.CapsuleCastAll(start, end, thickness, end - start, collisionLayer, hits);
        foreach (var hit in hits)
        {
            var distance = distanceAlongPath + Vector3.Distance(start, hit.Point);
            if (!firstHits.TryGetValue(hit.Collider, out var earlier) || distance < earlier.Distance)
                firstHits[hit.Collider] = (hit.Point, distance);
        }

        return hits.Count > 0;
    }
}
