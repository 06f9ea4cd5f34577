namespace Knockabout.Game;

/// <summary>A skeleton and its fighter. Each of the skeleton's bones follows the fighter's at the same index.</summary>
public sealed class SkeletonCharacterBonesPairs
{
    public required SkeletonXRayRefs skeleton;
    public required CharacterRefs character;
    public readonly List<Node> skeletonBones = [];
    public readonly List<Node> characterBones = [];
}
