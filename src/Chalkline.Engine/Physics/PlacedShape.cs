namespace Chalkline.Engine.Physics;

internal enum ShapeKind
{
    /// <summary>A box grown by a radius: also a sphere (no box) and a capsule (a box with height only).</summary>
    RoundedBox,
    Cylinder,
    Ring,
}

/// <summary>The nearest point of a surface, its outward normal, and how far away it is (negative from inside).</summary>
internal readonly record struct SurfacePoint(Vector3 Point, Vector3 Normal, float Distance);

/// <summary>
/// A collider's solid as it stands in the world right now. <paramref name="Core"/> is the half size of a box, the radius and
/// half height of a cylinder, or the radius of a ring; <paramref name="Rounding"/> thickens that core all round.
/// </summary>
internal readonly record struct PlacedShape(ShapeKind Kind, Vector3 Position, Quaternion Rotation, Vector3 Core, float Rounding)
{
    private const float RayTolerance = 1e-4f;
    private const int MaxRaySteps = 200;

    /// <summary>The radius of a sphere that holds the whole shape.</summary>
    public float Reach => Core.Length() + Rounding;

    public Bounds Bounds
    {
        get
        {
            var core = Bounds.Around(Vector3.Zero, Core * 2f).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return Bounds.Around(Position, core.Size + new Vector3(Rounding * 2f));
        }
    }

    public SurfacePoint Nearest(Vector3 point)
    {
        var local = Rotation.Inverted * (point - Position);
        var (normal, distance) = Kind switch
        {
            ShapeKind.RoundedBox => FromBox(local),
            ShapeKind.Cylinder => FromCylinder(local),
            _ => FromCircle(local),
        };

        normal = Rotation * normal;
        distance -= Rounding;
        return new(point - normal * distance, normal, distance);
    }

    /// <summary>A ray that starts inside the shape does not meet it.</summary>
    public bool Raycast(in Ray ray, float maxDistance, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0f, default);
        for (var step = 0; step < MaxRaySteps && distance <= maxDistance; step++)
        {
            var surface = Nearest(ray.At(distance));
            normal = surface.Normal;
            if (surface.Distance <= RayTolerance * (1f + distance * 0.01f))
                return step > 0;

            if (Kind == ShapeKind.Ring)
            {
                distance += surface.Distance;
                if (distance > Vector3.Distance(ray.Origin, Position) + Reach)
                    return false;
                continue;
            }

            // A convex shape lies wholly behind its tangent plane, so the ray may skip straight to that plane.
            var approach = -Vector3.Dot(ray.Direction, normal);
            if (approach <= 1e-6f)
                return false;
            distance += surface.Distance / approach;
        }

        return false;
    }

    /// <summary>
    /// The point furthest along a direction, both in the shape's own frame. A ring answers as if it were filled in.
    /// </summary>
    public Vector3 Furthest(Vector3 direction)
    {
        var core = Kind == ShapeKind.RoundedBox
            ? Vector3.CopySign(Core, direction)
            : Outward(direction) * Core.X + Vector3.Up * MathF.CopySign(Core.Y, direction.Y);
        var length = direction.Length();
        return length > 0f ? core + direction * (Rounding / length) : core;
    }

    private static Vector3 Outward(Vector3 local) =>
        local.Flat.Length() is > 0f and var length ? local.Flat / length : Vector3.Right;

    private (Vector3 Normal, float Distance) FromBox(Vector3 local)
    {
        var outside = local - Vector3.Clamp(local, -Core, Core);
        if (outside.Length() is > 0f and var distance)
            return (outside / distance, distance);

        var depth = Core - Vector3.Abs(local);
        var axis = depth.X <= depth.Y && depth.X <= depth.Z ? Vector3.UnitX : depth.Y <= depth.Z ? Vector3.UnitY : Vector3.UnitZ;
        return (axis * Vector3.CopySign(Vector3.One, local), -Vector3.Dot(depth, axis));
    }

    private (Vector3 Normal, float Distance) FromCylinder(Vector3 local)
    {
        Vector3 side = Outward(local), cap = Vector3.Up * MathF.CopySign(1f, local.Y);
        float pastSide = local.Flat.Length() - Core.X, pastCap = MathF.Abs(local.Y) - Core.Y;
        if (pastSide <= 0f || pastCap <= 0f)
            return pastSide > pastCap ? (side, pastSide) : (cap, pastCap);

        var distance = float.Hypot(pastSide, pastCap);
        return ((side * pastSide + cap * pastCap) / distance, distance);
    }

    private (Vector3 Normal, float Distance) FromCircle(Vector3 local)
    {
        var away = local - Outward(local) * Core.X;
        return away.Length() is > 0f and var distance ? (away / distance, distance) : (Vector3.Up, 0f);
    }
}
