namespace Knockabout.Game;

/// <summary>The super-attack button.</summary>
public sealed class PlayerSuperAttackViewRefs : Component
{
    public Image baseIcon = null!;
    public Image superAttackReadyImg = null!;
    public Image superAttackFillImg = null!;
    public MyButton myButton = null!;
}
