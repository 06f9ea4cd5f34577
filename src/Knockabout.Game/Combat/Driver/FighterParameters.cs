namespace Knockabout.Game;

/// <summary>What the rules tell a fighter's animator.</summary>
public static class FighterParameters
{
    public const string AttackSlot = "Attack";
    public const string VictorySlot = "Victory";
    public const string DeadState = "Dead";

    /// <summary>The turn from facing to moving, in half-turns; right is positive.</summary>
    public static readonly AnimationParameter Direction = "Direction";
    public static readonly AnimationParameter WalkAnimationSpeed = "WalkAnimationSpeed";
    public static readonly AnimationParameter MovementSpeed = "MovementSpeed";
    public static readonly AnimationParameter ToAttack = "ToAttack";
    public static readonly AnimationParameter AttackSpeed = "AttackSpeed";
    public static readonly AnimationParameter ToStandUp = "ToStandUp";

    /// <summary>0 from the back, 1 from the front.</summary>
    public static readonly AnimationParameter StandUpIndex = "StandUpIndex";
    public static readonly AnimationParameter Lobby = "Lobby";
    public static readonly AnimationParameter ToWin = "ToWin";
    public static readonly AnimationParameter IsDead = "IsDead";
    public static readonly AnimationParameter IsFalling = "IsFalling";
}
