namespace Knockabout.Game;

/// <summary>Which set of attacks an arena allows.</summary>
public enum TypeAnimationAttackRules
{
    Default = 0,
    Box = 1,
    OnlyLegs = 2,
}
