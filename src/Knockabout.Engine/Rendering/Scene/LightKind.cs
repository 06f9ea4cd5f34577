namespace Knockabout.Engine;

/// <summary>How a <see cref="Light"/> spreads.</summary>
public enum LightKind
{
    /// <summary>Parallel rays along the node's forward axis.</summary>
    Sun,

    /// <summary>A shadowless glow around the node.</summary>
    Point,
}
