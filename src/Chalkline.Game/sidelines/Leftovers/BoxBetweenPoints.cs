/// <summary>Finds the colliders inside a box stretched between two points, and can show that box for a developer.</summary>
public sealed class BoxBetweenPoints : Component
{
    private static readonly Material Outline = new() { Unlit = true, Blend = Blend.Alpha, DoubleSided = true, Color = new(0f, 1f, 0f, 0.35f) };

    private Node? _shown;

    public required Node PointA { get; init; }
    public required Node PointB { get; init; }
    public float Width { get; init; } = 1f;
    public float Height { get; init; } = 1f;
    public LayerMask DetectionLayer { get; init; }

    /// <summary>Shows the box in green while the game runs, where an editor would draw it in its scene view.</summary>
    public bool ShowsBox { get; set; }

    public static List<Collider> TakeCollisionSnapshot(Vector3 pointA, Vector3 pointB, float width, float height, LayerMask layerMask)
    {
        var (center, rotation, halfSize) = Box(pointA, pointB, width, height);
        var found = new List<Collider>();
        PhysicsWorld.Current.OverlapBox(center, halfSize, rotation, layerMask, found);
        return found;
    }

    public List<Collider> TakeCollisionSnapshot() => TakeCollisionSnapshot(PointA.Position, PointB.Position, Width, Height, DetectionLayer);

    /// <summary>The box's middle, turn and half size; a box between two points that meet faces forward.</summary>
    public static (Vector3 Center, Quaternion Rotation, Vector3 HalfSize) Box(Vector3 pointA, Vector3 pointB, float width, float height)
    {
        var along = pointB - pointA;
        var length = along.Length();
        var rotation = length <= 1e-5f ? Quaternion.Identity : RotationExtensions.Facing(along / length);
        return ((pointA + pointB) / 2f, rotation, new(width / 2f, height / 2f, length / 2f));
    }

    protected override void OnLateUpdate()
    {
        if (!ShowsBox)
        {
            _shown?.Destroy();
            _shown = null;
            return;
        }

        var (center, rotation, halfSize) = Box(PointA.Position, PointB.Position, Width, Height);
        _shown ??= Node.Add(new Node("Box") { Components = [new MeshView(Shapes.Box(Vector3.One), Outline)] });
        (_shown.Position, _shown.Rotation, _shown.LocalScale) = (center, rotation, halfSize * 2f);
    }
}
