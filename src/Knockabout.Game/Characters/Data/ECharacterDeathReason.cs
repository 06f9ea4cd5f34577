namespace Knockabout.Game;

/// <summary>How a fighter left the fight.</summary>
public enum ECharacterDeathReason
{
    None = 0,
    Character = 1,
    DeathZone = 2,
}
