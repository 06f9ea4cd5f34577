namespace Knockabout.Game;

/// <summary>A lamp and its halos, which fade between the colours they were authored in and their target colours.</summary>
public sealed class LampRefs : Component
{
    public List<MeshView> glows = [];
    public MeshView meshRenderer = null!;
    public Color startGlowColor;
    public Color targetGlowColor;
    public Color startMeshColor;
    public Color targetMeshColor;

    /// <summary>Whether it is fading back to its start colours.</summary>
    public bool glowUp;

    /// <summary>From 0 at the start colours to 1 at the targets.</summary>
    public float glowLerpTime;
    public float glowLerpSpeed;
    public float glowDelay;
    public float glowDelayTimer;
}
