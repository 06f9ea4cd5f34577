/*
 * Builds quaternions from angles, axes and directions, and reads angles back from them. Directions
 * are normalized first, and a zero one falls through to the identity instead of NaN. LookAlong
 * relies on Between when it has no usable up, and Between relies on Around for opposite
 * directions. Reading angles back assumes unit quaternions.
 */
namespace Knockabout.Engine;

/// <summary>Rotations in degrees. Euler angles are applied z, x, y and read back in 0..360.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) => axis.Normalized is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegToRad)
            : Quaternion.Identity;

        public static Quaternion LookAlong(Vector3 forward) => Quaternion.LookAlong(forward, Vector3.UnitY);

        public static Quaternion LookAlong(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            // Forward is zero or parallel to up, so no sideways axis exists; the shortest turn
            // from z still points the right way.
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.UnitZ, z);

            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            var dot = Vector3.Dot(from, to);
            // The cross product and 1 + dot are proportional to the sine and cosine of half the
            // angle, so normalizing is enough: at 90 degrees both are 1, a half angle of 45.
            if (dot > -0.99999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot));

            // For opposite directions that quaternion shrinks to zero, so this makes a half turn
            // about a perpendicular axis, crossing with whichever unit axis is not nearly parallel
            // to from.
            return Quaternion.Around(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
        }

        // The conjugate equals the inverse only for a unit quaternion.
        public Quaternion Inverted => Quaternion.Conjugate(q);

        public Vector3 EulerAngles
        {
            get
            {
                var sinPitch = 2 * (q.W * q.X - q.Y * q.Z);
                // Looking straight up or down, yaw and roll turn about the same line, so yaw takes
                // the whole turn and roll reads 0. This also keeps Asin within its domain.
                if (MathF.Abs(sinPitch) > 0.999999f)
                    return new(sinPitch > 0 ? 90 : 270, Wrap(2 * MathF.Atan2(q.Y, q.W)), 0);

                // Asin gives -90..90 before wrapping, so a pitch of -30 reads 330, and one of 100
                // reads 80 with yaw and roll half a turn on.
                return new(
                    Wrap(MathF.Asin(sinPitch)),
                    Wrap(MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y))),
                    Wrap(MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z))));
            }
        }

        // q and -q are the same rotation, hence the absolute value; Min stops rounding from
        // pushing Acos past 1.
        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(q, other)), 1)) * Maths.RadToDeg;
    }

    // Rounding leaves tiny negative angles, which must read as 0 and not as 360.
    private static float Wrap(float radians) =>
        radians * Maths.RadToDeg is var degrees && degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
}
