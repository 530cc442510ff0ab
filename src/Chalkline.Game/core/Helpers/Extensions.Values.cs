public static partial class Extensions
{
    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };

    /// <summary>The value's place in one range, clamped, carried over to another.</summary>
    public static float Remap(this float value, float oldMin, float oldMax, float newMin, float newMax) =>
        Maths.Lerp(newMin, newMax, Maths.InverseLerp(oldMin, oldMax, value));

    /// <summary>
    /// Calculates in floats and then drops the fraction toward zero: 5 taken from 0..10 to 0..3 is
    /// 1.5 and gives 1. Integers beyond about 16.7 million lose exactness in the float.
    /// </summary>
    public static int Remap(this int value, int oldMin, int oldMax, int newMin, int newMax) =>
        (int)((float)value).Remap(oldMin, oldMax, newMin, newMax);

    public static bool Includes(this LayerMask mask, int layer) => mask.Has(layer);

    public static bool Excludes(this LayerMask mask, int layer) => !mask.Has(layer);

    /// <summary>
    /// Works on each component, so (-3, 4) gives (3, 4), not the length 5.
    /// </summary>
    public static Vector2 Abs(this Vector2 vector) => Vector2.Abs(vector);

    public static Vector3 Abs(this Vector3 vector) => Vector3.Abs(vector);

    /// <summary>
    /// Rounds down before the cast, because a cast alone cuts toward zero: -1.5 gives -2 here, not
    /// -1.
    /// </summary>
    public static (int X, int Y) FloorToInt(this Vector2 vector) => Whole(Vector2.Round(vector, MidpointRounding.ToNegativeInfinity));

    /// <summary>
    /// Rounds toward positive infinity: 1.2 gives 2 and -1.5 gives -1.
    /// </summary>
    public static (int X, int Y) CeilToInt(this Vector2 vector) => Whole(Vector2.Round(vector, MidpointRounding.ToPositiveInfinity));

    /// <summary>
    /// Halves go to the even neighbour, the default of Round: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public static (int X, int Y) RoundToInt(this Vector2 vector) => Whole(Vector2.Round(vector));

    public static (int X, int Y, int Z) FloorToInt(this Vector3 vector) => Whole(Vector3.Round(vector, MidpointRounding.ToNegativeInfinity));

    public static (int X, int Y, int Z) CeilToInt(this Vector3 vector) => Whole(Vector3.Round(vector, MidpointRounding.ToPositiveInfinity));

    public static (int X, int Y, int Z) RoundToInt(this Vector3 vector) => Whole(Vector3.Round(vector));

    /// <summary>
    /// The vector is a value, so the caller's own stays unchanged and only the result carries the
    /// new component.
    /// </summary>
    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector3 AddX(this Vector3 vector, float x) => vector with { X = vector.X + x };

    public static Vector3 AddY(this Vector3 vector, float y) => vector with { Y = vector.Y + y };

    public static Vector3 AddZ(this Vector3 vector, float z) => vector with { Z = vector.Z + z };

    /// <summary>
    /// Lays a flat vector on the ground plane, with its Y as depth: (3, 5) becomes (3, 0, 5).
    /// </summary>
    public static Vector3 YtoZ(this Vector2 vector) => new(vector.X, 0, vector.Y);

    public static Vector2Serializable ToVector2Serializable(this Vector2 value) => new(value);

    public static Vector3Serializable ToVector3Serializable(this Vector3 value) => new(value);

    public static ColorSerializable ToColorSerializable(this Color value) => new(value);

    public static QuaternionSerializable ToQuaternionSerializable(this Quaternion value) => new(value);

    /// <summary>
    /// The cast cuts off any fraction, so callers round in the direction they want first.
    /// </summary>
    private static (int X, int Y) Whole(Vector2 vector) => ((int)vector.X, (int)vector.Y);

    private static (int X, int Y, int Z) Whole(Vector3 vector) => ((int)vector.X, (int)vector.Y, (int)vector.Z);
}
