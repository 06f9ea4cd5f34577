namespace Knockabout.Game;

/// <summary>One fighter on the ring's HUD.</summary>
public sealed class SuperPunchAvatarRefs : Component
{
    public Image avatar = null!;
    public Label nameChar = null!;
    public Image progress = null!;
    public Image superPunchStateIcon = null!;
    public CharacterRefs? character;
}
