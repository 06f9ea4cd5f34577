namespace Knockabout.Engine;

/// <summary>
/// What the parts of one node do to its picture and to the pointer. Scale and shift never affect where it is hit.
/// </summary>
public struct Appearance()
{
    public float Scale = 1;
    public Vector2 Shift;
    public float Alpha = 1;
    public float Brightness = 1;
    public bool TakesPointer = true;
    public bool Clips;

    /// <summary>With <see cref="Clips"/>: how far in from each edge, in units, what is cut off there fades out instead.</summary>
    public Insets Feather;
}
