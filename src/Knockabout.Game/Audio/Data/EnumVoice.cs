namespace Knockabout.Game;

/// <summary>The fighters' voice lines.</summary>
public enum EnumVoice
{
    None = 0,
    DeadBoy = 1,
    DeadGirl = 2,
    AttackBoy = 3,
    AttackGirl = 4,
}
