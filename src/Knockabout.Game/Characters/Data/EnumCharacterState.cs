namespace Knockabout.Game;

/// <summary>What a fighter is doing. The numbers are stored and compared, so the gap at 1 stays.</summary>
public enum EnumCharacterState
{
    None = 0,
    Attacking = 2,
    KnockedOut = 3,
    Dead = 4,
    StandingUp = 5,
    SuperAttack = 6,
    DeathAnimation = 7,
}
