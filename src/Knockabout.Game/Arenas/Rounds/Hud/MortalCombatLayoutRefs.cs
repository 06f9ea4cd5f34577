namespace Knockabout.Game;

/// <summary>Where the player's avatar and the queue of rivals go.</summary>
public sealed class MortalCombatLayoutRefs : Component
{
    public Node playerAvatarParent = null!;
    public Node enemiesAvatarsParent = null!;
    public MortalCombatAvatarRefs avatarRefsTemplate = null!;
    public List<MortalCombatAvatarRefs> avatarRefs = [];
    public List<MortalCombatAvatarRefs> deadAvatarRefsToRefresh = [];
}
