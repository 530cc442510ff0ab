/// <summary>An oval slice through a limb. <paramref name="Depth"/> is its radius towards <see cref="Front"/>.</summary>
/// <param name="Squareness">0 for an ellipse; towards 1 the corners fill out.</param>
public readonly record struct Section(Vector3 Center, Vector3 Along, float Width, float Depth, float Squareness = 0f)
{
    public Vector3 Front { get; init; } = Vector3.Forward;

    /// <summary>A slice through something that stands upright.</summary>
    public static Section Level(float x, float y, float z, float width, float depth, float squareness = 0f) =>
        new(new(x, y, z), Vector3.Up, width, depth, squareness);

    /// <summary>Points around the slice, starting at its front.</summary>
    public Vector3[] Ring(int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
            ring[i] = At(360f * i / sides);
        return ring;
    }

    /// <summary>A point of the outline; on an upright slice 0 is the front and 90 the side at -x.</summary>
    public Vector3 At(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.ToRadians);
        var front = Front.OnPlane(Along).Normalized;
        var side = Vector3.Cross(front, Along.Normalized);
        return Center + side * Width * Filled(sin) + front * Depth * Filled(cos);
    }

    private float Filled(float share) =>
        MathF.Abs(share) < 1e-5f ? 0f : MathF.CopySign(MathF.Pow(MathF.Abs(share), 1f - Squareness), share);
}
