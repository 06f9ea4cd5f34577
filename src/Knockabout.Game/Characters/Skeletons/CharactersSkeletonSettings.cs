namespace Knockabout.Game;

/// <summary>What fighters look like inside.</summary>
public sealed class CharactersSkeletonSettings : Asset
{
    public required SkeletonXRayRefs skeletonXRayTemplate;
}
