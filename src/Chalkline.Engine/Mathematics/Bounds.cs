/*
 * An immutable box kept as two corners, from which centre and size are derived; growing or
 * transforming it returns a new box.
 */
namespace Chalkline.Engine.Mathematics;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2f, center + size / 2f);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Starts from the first point, since a default box would pull the origin in. No points
        // give an empty box at the origin.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The smallest box along the axes that holds this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Absolute values keep the axes' shares from cancelling: a quarter turn about y makes size
        // (2, 1, 4) into (4, 1, 2).
        var size = Vector3.Abs(matrix.X.AsVector3()) * Size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z;
        return Around(Vector3.Transform(Center, matrix), size);
    }
}
