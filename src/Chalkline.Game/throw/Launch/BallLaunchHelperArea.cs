public readonly record struct HelperIntersectionData(Collider collider, Vector3 hitPoint);

/// <summary>Searches the strip of court along a lengthened stroke. Its nodes mark the last strip searched.</summary>
public sealed class BallLaunchHelperArea(Node fromPoint, Node toPoint, Node areaObject) : Component
{
    /// <summary>The floor point three times as far from the ball as the stroke's end.</summary>
    public static Vector3 LengthenedEnd(TrajectoryInputData input) => (input.ToPoint + 2f * (input.ToPoint - input.FromPoint)).Flat;

    /// <summary>What a level ray meets, nearest first.</summary>
    public static List<HelperIntersectionData> SnapshotUsingRaycastAtHeight(Vector3 from, Vector3 to, LayerMask layers, float height)
    {
        var way = (to - from).Flat;
        List<RayHit> hits = [];
        if (way.Normalized != Vector3.Zero)
            PhysicsWorld.Current.RaycastAll(new(from.WithY(height), way), layers, hits, way.Length());
        return hits.ConvertAll(hit => new HelperIntersectionData(hit.Collider, hit.Point with { Y = height }));
    }

    /// <summary>What overlaps a box that stands on the floor, each with the point of the box nearest to its origin.</summary>
    public static List<HelperIntersectionData> SnapshotUsingBoxCheck(Vector3 from, Vector3 to, LayerMask layers, float boxHeight, float boxWidth)
    {
        var way = (to - from).Flat;
        var (center, facing) = (from.Flat + way / 2f + Vector3.Up * boxHeight / 2f, Quaternion.Facing(way));
        var half = new Vector3(boxWidth, boxHeight, way.Length()) / 2f;
        List<Collider> found = [];
        if (way.Normalized != Vector3.Zero)
            PhysicsWorld.Current.OverlapBox(center, half, facing, layers, found);
        return found.ConvertAll(collider =>
            new HelperIntersectionData(collider, center + facing * Vector3.Clamp(facing.Inverted * (collider.Node.Position - center), -half, half)));
    }

    public void PositionAreaBetween(Vector3 from, Vector3 to, float width, float height)
    {
        var way = (to - from).Flat;
        if (way.Normalized == Vector3.Zero)
            return;

        (fromPoint.Position, toPoint.Position) = (from.Flat, to.Flat);
        (areaObject.Position, areaObject.Rotation) = (from.Flat + way / 2f + Vector3.Up * height / 2f, Quaternion.Facing(way));
        areaObject.LocalScale = new(width, height, way.Length());
    }
}
