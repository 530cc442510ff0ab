namespace Chalkline.Engine.Physics;

// Queries see each collider where its node is at this moment. Those with several answers clear and fill the caller's list,
// in the order in which the colliders were switched on, so a list that is kept never allocates and never runs out of room.
public sealed partial class PhysicsWorld
{
    /// <summary>The nearest collider along a ray. Colliders that the ray starts in are not met.</summary>
    public bool Raycast(in Ray ray, LayerMask layers, out RayHit nearest, float maxDistance = float.PositiveInfinity)
    {
        nearest = default;
        foreach (var collider in Colliders)
        {
            if (layers.Has(collider.Node.Layer) && collider.Raycast(ray, out var hit, maxDistance))
                (nearest, maxDistance) = (hit, hit.Distance);
        }

        return nearest.Collider is not null;
    }

    /// <summary>Every collider along a ray, nearest first.</summary>
    public void RaycastAll(in Ray ray, LayerMask layers, List<RayHit> hits, float maxDistance = float.PositiveInfinity)
    {
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if (layers.Has(collider.Node.Layer) && collider.Raycast(ray, out var hit, maxDistance))
                InsertByDistance(hits, hit);
        }
    }

    /// <summary>
    /// Every collider that a capsule meets as it moves by <paramref name="travel"/>, nearest first. One that it overlaps at
    /// the outset has distance 0 and its point nearest to <paramref name="start"/>. With both ends alike it is a sphere cast.
    /// </summary>
    public void CapsuleCastAll(Vector3 start, Vector3 end, float radius, Vector3 travel, LayerMask layers, List<RayHit> hits)
    {
        var capsule = new PlacedShape(
            ShapeKind.RoundedBox, (start + end) / 2f, Quaternion.Facing(end - start),
            Vector3.Forward * Vector3.Distance(start, end) / 2f, radius);

        hits.Clear();
        foreach (var collider in Colliders)
        {
            if (!IsOn(collider, layers))
                continue;

            var shape = collider.Shape;
            if (ShapePairs.Overlap(capsule, shape))
                InsertByDistance(hits, HitOn(collider, start, 0f));
            else if (travel != Vector3.Zero && ShapePairs.Sweep(capsule, travel, shape, out var point, out var share))
                InsertByDistance(hits, HitOn(collider, point, share * travel.Length()));
        }
    }

    public void OverlapSphere(Vector3 center, float radius, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (layers.Has(collider.Node.Layer) && collider.Touches(center, radius))
                found.Add(collider);
        }
    }

    public void OverlapBox(Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask layers, List<Collider> found)
    {
        var box = new PlacedShape(ShapeKind.RoundedBox, center, rotation, halfSize, 0f);

        found.Clear();
        foreach (var collider in Colliders)
        {
            if (IsOn(collider, layers) && ShapePairs.Overlap(box, collider.Shape))
                found.Add(collider);
        }
    }

    private static bool IsOn(Collider collider, LayerMask layers) => layers.Has(collider.Node.Layer) && collider.IsPresent;

    private static RayHit HitOn(Collider collider, Vector3 near, float distance)
    {
        var surface = collider.Shape.Nearest(near);
        return new(collider, surface.Distance > 0f ? surface.Point : near, surface.Normal, distance);
    }

    private static void InsertByDistance(List<RayHit> hits, in RayHit hit)
    {
        var place = hits.Count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        hits.Insert(place, hit);
    }
}
