/// <summary>
/// The shape of a head, measured from the point between the ears. Jaws differ; the crown never does, so that any hair fits
/// any head. Bearings are in degrees: azimuth 0 is the nose and 90 the right ear, elevation 90 the top.
/// </summary>
public sealed class Skull(float jawWidth, float chinLength, float cheeks)
{
    /// <summary>Where the origin lies on the athlete in the bind pose.</summary>
    public static readonly Vector3 Center = new(0, 2.97f, 0.015f);

    public static readonly Skull Average = new(0, 0, 0);

    /// <summary>The largest of all heads, which a beard must cover.</summary>
    public static readonly Skull Fullest = new(1, 1, 1);

    public static Vector3 Direction(float azimuth, float elevation) => Quaternion.Euler(-elevation, azimuth, 0) * Vector3.Forward;

    /// <summary>The point of the surface at a bearing, or <paramref name="lift"/> above it.</summary>
    public Vector3 At(float azimuth, float elevation, float lift = 0f)
    {
        var direction = Direction(azimuth, elevation);
        return Cast(Vector3.Zero, direction) + direction * lift;
    }

    /// <summary>The point of the face that lies at a place of its picture.</summary>
    public Vector3 Facing(float x, float y) => Cast(new(x, y, 0.08f), Vector3.Forward);

    public Vector3 NormalAt(Vector3 point)
    {
        const float step = 0.012f;
        return new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)).Normalized;

        float Slope(Vector3 axis) => DistanceTo(point + axis * step) - DistanceTo(point - axis * step);
    }

    private Vector3 Cast(Vector3 origin, Vector3 direction)
    {
        float inside = 0f, outside = 0.4f;
        while (outside - inside > 1e-5f)
        {
            var middle = (inside + outside) / 2f;
            (inside, outside) = DistanceTo(origin + direction * middle) < 0f ? (middle, outside) : (inside, middle);
        }

        return origin + direction * inside;
    }

    /// <summary>Negative inside the head.</summary>
    private float DistanceTo(Vector3 point)
    {
        point.X = MathF.Abs(point.X);
        var crown = Ellipsoid(point - new Vector3(0, 0.045f, -0.005f), new(0.183f, 0.192f, 0.207f));

        var halfWidth = Maths.Lerp(0.171f, 0.148f + 0.027f * jawWidth, Maths.SmoothStep(-0.02f, -0.22f, point.Y))
            + 0.011f * cheeks * Maths.SmoothStep(0.09f, 0f, MathF.Abs(point.Y + 0.07f));
        var jut = 0.035f - 0.012f * Maths.SmoothStep(-0.12f, -0.24f, point.Y);
        var mask = Ellipsoid(point.Flat - Vector3.Forward * jut, new(halfWidth, 1f, 0.168f));
        var jawline = -0.268f - 0.022f * chinLength + 0.4f * (0.17f - point.Z) + (3.1f - 1.2f * jawWidth) * point.X * point.X;
        var face = Intersection(Intersection(mask, (jawline - point.Y) * 0.88f, 0.055f), point.Y - 0.09f, 0.08f);
        return -Intersection(-crown, -face, 0.025f);
    }

    private static float Ellipsoid(Vector3 point, Vector3 radii) => ((point / radii).Length() - 1f) * radii.X;

    /// <summary>What two solids share, with the edge between them rounded.</summary>
    private static float Intersection(float a, float b, float rounding)
    {
        var overlap = MathF.Max(rounding - MathF.Abs(a - b), 0f);
        return MathF.Max(a, b) + overlap * overlap / (4f * rounding);
    }
}
