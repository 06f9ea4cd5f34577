namespace Knockabout.Game;

/// <summary>The attacks that one kind of arena allows.</summary>
public sealed class AnimationAttackRule
{
    public TypeAnimationAttackRules type;

    /// <summary>The first is played when the usage grids allow none.</summary>
    public List<AttackClipSettings> clips = [];

    /// <summary>Every clip is a candidate, whatever its usage grid says.</summary>
    public bool needIgnoreLevel;
}
