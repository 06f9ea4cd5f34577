namespace Knockabout.Game;

/// <summary>The root of a skeleton that acts out one fighter's pose.</summary>
public sealed class SkeletonXRayRefs : Component
{
    public List<DestructionBodyPartSettings> destructionBodyPartSettings = [];
    public CharacterRefs? targetCharacter;
    public bool copyAnimation;

    /// <summary>Each follows the fighter's node of the same name.</summary>
    public List<Node> bonesToAnimate = [];
    public List<Node> targetBones = [];
    public List<Collider> allColliders = [];
    public List<Body> allRigidbodies = [];
    public List<Outline> outlinables = [];
    public List<MeshView> mainRenderers = [];
}
