/*
 * Holds only the reference through which the button is reached.
 */
namespace Knockabout.Game;

/// <summary>The ball-kick button.</summary>
public sealed class PlayerBallKickViewRefs : Component
{
    public MyButton myButton = null!;
}
