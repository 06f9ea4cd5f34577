/*
 * Tests a sphere against the six planes of a projection, each built by adding or subtracting
 * matrix columns, so one just outside a corner may still count as touching.
 */
namespace Knockabout.Desktop;

/// <summary>The space that a projection can see.</summary>
internal readonly struct Frustum(Matrix4x4 toClip)
{
    private readonly Matrix4x4 _axes = Matrix4x4.Transpose(toClip);

    public bool Touches(Vector3 center, float radius)
    {
        var point = new Vector4(center, 1);
        return Reaches(_axes.W + _axes.X) && Reaches(_axes.W - _axes.X) && Reaches(_axes.W + _axes.Y)
            && Reaches(_axes.W - _axes.Y) &&
            Reaches(_axes.Z) && Reaches(_axes.W - _axes.Z);

        // The plane isn't normalised, so the radius is scaled by its normal's length instead.
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, point) >= -radius * plane.AsVector3().Length();
    }
}
