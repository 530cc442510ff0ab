/// <summary>Distances, and random places in rings and shells.</summary>
public static class VectorHelper
{
    /// <summary>
    /// Comparing squares spares a square root. The test is strict, so a point exactly at the
    /// distance is outside, and a distance of 0 matches nothing.
    /// </summary>
    public static bool InRange(this Vector3 a, Vector3 b, float distance) => a.SqrDistance(b) < distance * distance;

    public static bool InRange(this Vector2 a, Vector2 b, float distance) => a.SqrDistance(b) < distance * distance;

    public static float SqrDistance(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static float SqrDistance(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    /// <summary>Not normalised.</summary>
    public static Vector3 Direction(Vector3 from, Vector3 to) => to - from;

    /// <summary>Not normalised.</summary>
    public static Vector2 Direction(Vector2 from, Vector2 to) => to - from;

    /// <summary>
    /// The radius is drawn directly rather than by area, so places lie denser towards the inner
    /// edge.
    /// </summary>
    public static Vector2 RandomPositionInCircle2D(float maxRadius, float minRadius = 0) => RandomHeading() * Rng.Range(minRadius, maxRadius);

    /// <summary>
    /// The flat pair becomes x and z, and y is then set as the height.
    /// </summary>
    public static Vector3 RandomPositionInCircle(int y, float maxRadius, float minRadius = 0) =>
        RandomPositionInCircle2D(maxRadius, minRadius).YtoZ().WithY(y);

    /// <summary>
    /// Here y is added to the centre's own height: a centre at height 2 with y 3 gives 5.
    /// </summary>
    public static Vector3 RandomPositionInCircle(Vector3 centre, int y, float maxRadius, float minRadius = 0) =>
        centre + RandomPositionInCircle(y, maxRadius, minRadius);

    public static Vector3 RandomPositionInSphere(float maxRadius, float minRadius = 0)
    {
        // Slices of equal height hold equal shares of a sphere's surface.
        var height = Rng.Range(-1f, 1f);
        // Shrinking the flat part by this root keeps the direction at length 1: at height 0.6 it
        // is 0.8, and 0.36 + 0.64 = 1.
        var direction = (RandomHeading() * MathF.Sqrt(1 - height * height)).YtoZ().WithY(height);
        return direction * Rng.Range(minRadius, maxRadius);
    }

    public static Vector3 RandomPositionInSphere(Vector3 centre, float maxRadius, float minRadius = 0) =>
        centre + RandomPositionInSphere(maxRadius, minRadius);

    /// <summary>
    /// A unit vector at a random angle over the full turn, so callers can scale it straight to a
    /// radius.
    /// </summary>
    private static Vector2 RandomHeading()
    {
        var (sine, cosine) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        return new(cosine, sine);
    }
}
