/*
 * Starts full and is changed by DuelDamageFeature, which keeps it within range.
 */
namespace Knockabout.Game;

/// <summary>One duellist's stamina.</summary>
public sealed class StaminaData(float maxStamina)
{
    public float currentStamina = maxStamina;
    public readonly float maxStamina = maxStamina;

    /// <summary>True when there is none left.</summary>
    public bool IsLeftStamina => currentStamina <= 0;

    public bool IsMaxStamina => currentStamina >= maxStamina || Maths.Approximately(currentStamina, maxStamina);

    /// <summary>
    /// Excludes zero, so a fighter whose stamina has run out regains none by itself.
    /// </summary>
    public bool IsRecovering => !IsLeftStamina && !IsMaxStamina;
}
