/*
 * Builds each result with a "with" expression on a struct, so the vector passed in stays as it was
 * and the caller must use the returned value. For example, (1, 2, 3).SetY(9) returns (1, 9, 3),
 * and the original still reads (1, 2, 3).
 */
namespace Knockabout.Game;

/// <summary>Copies of a vector with one component replaced.</summary>
public static class Vector234Extensions
{
    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };
    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };
    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };
    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector4 SetX(this Vector4 vector, float x) => vector with { X = x };
    public static Vector4 SetY(this Vector4 vector, float y) => vector with { Y = y };
    public static Vector4 SetZ(this Vector4 vector, float z) => vector with { Z = z };
    public static Vector4 SetW(this Vector4 vector, float w) => vector with { W = w };
}
