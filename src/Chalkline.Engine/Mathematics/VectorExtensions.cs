namespace Chalkline.Engine.Mathematics;

/// <summary>Directions and measures in the world's left-handed frame: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    private const float Tiny = 1e-10f;

    extension(Vector3)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
    }

    extension(Vector3 vector)
    {
        /// <summary>The direction of length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector laid on the floor.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The yaw in degrees that faces along this direction.</summary>
        public float Heading => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;

        /// <summary>Degrees between two directions, from 0 to 180; 0 when either has no length.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.ToDegrees;

        /// <summary>Positive when <paramref name="other"/> lies clockwise, seen from the tip of the axis.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0f ? -vector.AngleTo(other) : vector.AngleTo(other);

        public Vector3 MovedTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalized * maxStep;

        /// <summary>One step of a critically damped spring, which arrives in about <paramref name="smoothTime"/> seconds.</summary>
        public Vector3 SmoothedTowards(Vector3 target, ref Vector3 velocity, float smoothTime, float seconds)
        {
            var stiffness = 2f / smoothTime;
            var decay = MathF.Exp(-stiffness * seconds);
            var gap = vector - target;
            var push = (velocity + gap * stiffness) * seconds;
            velocity = (velocity - push * stiffness) * decay;
            return target + (gap + push) * decay;
        }

        /// <summary>What is left after taking away everything along <paramref name="normal"/>.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal.Normalized * Vector3.Dot(vector, normal.Normalized);
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction of length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;
    }
}
