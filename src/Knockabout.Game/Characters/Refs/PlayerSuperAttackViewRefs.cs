/*
 * Holds the button together with its icon, ready image and fill image, without any logic.
 */
namespace Knockabout.Game;

/// <summary>The super-attack button.</summary>
public sealed class PlayerSuperAttackViewRefs : Component
{
    public Node baseIcon = null!;
    public Node superAttackReadyImg = null!;
    public Image superAttackFillImg = null!;
    public MyButton myButton = null!;
}
