namespace ToteTown.Engine.Maths;

/// <summary>The engine's axes (+X right, +Y up, +Z forward) and the vector operations that games lean on.</summary>
public static class Vectors
{
    const float Tiny = 1e-6f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>In degrees; 0 when either has no length.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * Scalar.ToDegrees;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);
    }

    extension(Vector3 vector)
    {
        /// <summary>Zero for a vector of no length, where <see cref="Vector3.Normalize"/> gives no number.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 ClampLength(float most) => vector.LengthSquared() > most * most ? vector.Normalized * most : vector;

        public Vector3 Project(Vector3 onto) => onto.Normalized * Vector3.Dot(vector, onto.Normalized);

        public Vector3 ProjectOnPlane(Vector3 normal) => vector - vector.Project(normal);
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

        public Vector2 ClampLength(float most) => vector.LengthSquared() > most * most ? vector.Normalized * most : vector;
    }
}
