namespace Chalkline.Engine.Mathematics;

/// <summary>
/// Rotations in degrees. A positive yaw turns clockwise seen from above, a positive pitch tips forward down, and Euler
/// angles apply z, then x, then y. In <c>a * b</c> the rotation <c>b</c> acts first.
/// </summary>
public static class RotationExtensions
{
    extension(Quaternion)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>The upright rotation whose forward is <paramref name="direction"/>.</summary>
        public static Quaternion Facing(Vector3 direction) => Facing(direction, Vector3.UnitY);

        public static Quaternion Facing(Vector3 direction, Vector3 up)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Between(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized, b = to.Normalized;
            var alignment = 1f + Vector3.Dot(a, b);
            if (alignment > 1e-6f)
                return Quaternion.Normalize(new(Vector3.Cross(a, b), alignment));

            return Around(Vector3.Cross(a, MathF.Abs(a.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX), 180f);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = float.Hypot(m.M31, m.M33);
                var radians = level > 1e-4f
                    ? new Vector3(MathF.Atan2(-m.M32, level), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : new Vector3(MathF.Atan2(-m.M32, level), MathF.Atan2(-m.M13, m.M11), 0f);
                return new(Positive(radians.X), Positive(radians.Y), Positive(radians.Z));
            }
        }

        public float AngleTo(Quaternion other)
        {
            var turn = Quaternion.Conjugate(rotation) * other;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.ToDegrees;
        }

        public Quaternion TurnedTowards(Quaternion target, float maxDegrees)
        {
            var angle = rotation.AngleTo(target);
            return angle <= maxDegrees ? target : Quaternion.Slerp(rotation, target, maxDegrees / angle);
        }
    }

    // Rounding noise just below zero would otherwise read as 360.
    private static float Positive(float radians) => radians < -1e-6f ? radians * Maths.ToDegrees + 360f : MathF.Max(radians, 0f) * Maths.ToDegrees;
}
