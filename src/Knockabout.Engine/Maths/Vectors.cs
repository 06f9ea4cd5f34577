namespace Knockabout.Engine;

/// <summary>The world's axes (x right, y up, z forward) and vector operations that never give NaN.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        public Vector3 Normalized => v.Length() is > Tiny and var length ? v / length : Vector3.Zero;

        /// <summary>The vector with its height removed.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public Vector3 Limited(float maxLength) => v.Length() is var length && length > maxLength ? v * (maxLength / length) : v;

        public Vector3 OnPlane(Vector3 unitNormal) => v - unitNormal * Vector3.Dot(v, unitNormal);

        public Vector3 MovedTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(v, target) <= maxStep ? target : v + (target - v).Normalized * maxStep;

        public float AngleTo(Vector3 other)
        {
            var lengths = MathF.Sqrt(v.LengthSquared() * other.LengthSquared());
            return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(v, other) / lengths, -1, 1)) * Maths.RadToDeg;
        }

        /// <summary>Positive when the turn is clockwise seen from the tip of <paramref name="axis"/>.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(v, other)) >= 0 ? v.AngleTo(other) : -v.AngleTo(other);

        /// <summary>A point on a level circle round the origin: 0 degrees is forward, 90 is right.</summary>
        public static Vector3 OnCircle(float degrees, float radius = 1, float y = 0) =>
            new(Maths.Sin(degrees) * radius, y, Maths.Cos(degrees) * radius);
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is > Tiny and var length ? v / length : Vector2.Zero;

        public Vector2 Limited(float maxLength) => v.Length() is var length && length > maxLength ? v * (maxLength / length) : v;
    }
}
