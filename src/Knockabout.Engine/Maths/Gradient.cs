/*
 * Finds the first stop at or past the position and blends from the one before it, so stops must
 * come in ascending order.
 */
namespace Knockabout.Engine;

/// <summary>Colours blended between stops, and held outside them.</summary>
public sealed class Gradient(params (float Position, Color Color)[] stops) : IShared
{
    public Color Evaluate(float position)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            // Ahead of the first stop InverseLerp clamps to 0, which gives that stop's colour.
            if (position <= stops[i].Position)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color,
                    Maths.InverseLerp(stops[i - 1].Position, stops[i].Position, position));
        }
        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }
}
