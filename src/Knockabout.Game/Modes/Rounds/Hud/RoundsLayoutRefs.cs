namespace Knockabout.Game;

/// <summary>Where the player's avatar and the queue of rivals go.</summary>
public sealed class RoundsLayoutRefs : Component
{
    public Node playerAvatarParent = null!;
    public Node enemiesAvatarsParent = null!;
    public RoundsAvatarRefs avatarRefsTemplate = null!;
    public List<RoundsAvatarRefs> avatarRefs = [];
    public List<RoundsAvatarRefs> deadAvatarRefsToRefresh = [];
}
