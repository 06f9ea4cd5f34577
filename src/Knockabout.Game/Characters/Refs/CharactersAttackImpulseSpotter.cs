namespace Knockabout.Game;

/// <summary>On an arena: limits how steeply and how hard hits throw fighters there.</summary>
public sealed class CharactersAttackImpulseSpotter : Component
{
    public float maxPositiveVerticalNormalizedImpulse = 1;
    public float minNegativeVerticalNormalizedImpulse = -1;
    public bool limitImpulseForce;
    public float impulseLimit;
}
