using Jitter2.LinearMath;

namespace Knockabout.Engine;

/// <summary>Where a body's mass sits and how it resists turning, estimated from the boxes around its colliders.</summary>
/// <param name="Center">Relative to the library body's present origin.</param>
/// <param name="InertiaPerKilo">About each of the body's own axes.</param>
/// <param name="Thickness">The shortest side of any of the boxes.</param>
internal readonly record struct MassShape(Vector3 Center, Vector3 InertiaPerKilo, float Thickness)
{
    /// <summary>Thin rods spin up without bound about their long axis unless it is given some weight.</summary>
    private const float LeastAxisShare = 0.1f;

    /// <summary>Null when no collider is solid.</summary>
    public static MassShape? Of(List<Collider> colliders)
    {
        var (volume, thickness) = (0f, float.MaxValue);
        Vector3 firstMoment = default, secondMoment = default;
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                continue;

            var shape = collider.Shape!;
            shape.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
            shape.GetCenter(out var shapeCenter);
            Vector3 center = shapeCenter, size = box.Max - box.Min;
            var weight = size.X * size.Y * size.Z;
            volume += weight;
            thickness = MathF.Min(thickness, MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
            firstMoment += weight * center;
            secondMoment += weight * (center * center + size * size * (collider.InertiaShare / 12));
        }

        if (volume <= 0)
            return null;

        var mean = firstMoment / volume;
        var spread = secondMoment / volume - mean * mean;
        var inertia = new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        var least = MathF.Max(1e-4f, LeastAxisShare * MathF.Max(inertia.X, MathF.Max(inertia.Y, inertia.Z)));
        return new MassShape(mean, Vector3.Max(inertia, new Vector3(least)), thickness);
    }
}
