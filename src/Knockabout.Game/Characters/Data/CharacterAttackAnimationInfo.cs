namespace Knockabout.Game;

/// <summary>The attack clip a fighter played last, kept so that it does not repeat itself.</summary>
public sealed class CharacterAttackAnimationInfo
{
    public string lastAttackAnimationName = "";
    public int animationPlayedCount;
}
