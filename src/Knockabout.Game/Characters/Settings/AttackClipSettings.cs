namespace Knockabout.Game;

/// <summary>An attack: its clip, the parts that hit, and when it may be chosen.</summary>
public sealed class AttackClipSettings : Asset
{
    public Clip clip = null!;
    public EnumBodyPart[] attackingParts = [];
    public float additionalSpeed;
    public bool hasNoneDamageableTime;
    public float noneDamageableTime;

    /// <summary>By attack of the combo, then by in-fight level.</summary>
    public bool[,] usage = new bool[3, 10];

    public bool HasNoneDamageableTime => hasNoneDamageableTime;
}
