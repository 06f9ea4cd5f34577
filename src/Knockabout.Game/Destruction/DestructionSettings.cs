namespace Knockabout.Game;

/// <summary>What becomes of fragments.</summary>
public sealed class DestructionSettings : Asset
{
    /// <summary>The share of its size that a shrinking fragment loses in a second.</summary>
    public float partsDownscaleSpeed;

    public float partsDownscaleDelay;
    public float minPartScaleMagnitudeToDestroy;
    public int ignoreCharactersLayer;
    public int collideWithCharactersLayer;
}
