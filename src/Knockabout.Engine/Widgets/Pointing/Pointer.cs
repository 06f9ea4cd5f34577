namespace Knockabout.Engine;

/// <summary>The mouse, from press to release. It stays up to date for whoever keeps it.</summary>
public sealed class Pointer
{
    /// <summary>In screen pixels, y up.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }
}
