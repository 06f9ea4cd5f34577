/*
 * Gives StaminaBarsViewLogic the player's bar and the enemy's.
 */
namespace Knockabout.Game;

/// <summary>A duel's HUD.</summary>
public sealed class StaminaBarsRefs : ViewRefs
{
    public StaminaBar player = null!;
    public StaminaBar enemy = null!;
}
