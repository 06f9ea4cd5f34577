namespace Knockabout.Game;

/// <summary>On the root of an arena that has a crowd, standing or seated.</summary>
public sealed class FansSpawnerRefs : Component
{
    public List<Node> fansSpawnPoints = [];

    /// <summary>What the crowd faces.</summary>
    public Node arenaCenter = null!;
    public Node fansParent = null!;
    public float fansRagdollImpulse = 100;
    public List<CharacterRefs> fans = [];
}
