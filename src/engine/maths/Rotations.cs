namespace ToteTown.Engine.Maths;

/// <summary>
/// Rotations in the engine's left-handed space: a positive yaw turns forward toward +X and a positive pitch looks down.
/// Euler angles are degrees, applied Z, then X, then Y. In <c>a * b</c>, <c>b</c> turns first.
/// </summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.ToRadians);

        /// <summary>Faces along <paramref name="forward"/>; no turn at all when that has no length.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to the other.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero) axis = Vector3.Up.ProjectOnPlane(from).Normalized;
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis == Vector3.Zero ? Vector3.Right : axis);
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.ToDegrees;
        }

        /// <summary>A spherical blend that never overshoots.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle <= maxDegrees ? to : Quaternion.Blend(from, to, maxDegrees / angle);
    }

    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);

                // Looking straight up or down, yaw and roll are one and the same turn: it is all counted as yaw.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(Wrap(MathF.Atan2(-m.M32, level)), Wrap(yaw), Wrap(roll));
            }
        }
    }

    static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Repeat(radians * Scalar.ToDegrees, 360);
}
