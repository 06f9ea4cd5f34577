namespace Knockabout.Game;

/// <summary>
/// Tells which kind of knock-out rule an arena has. Each fight mode with a rule of its own adds its cache in its folder
/// (<c>Modes/&lt;Mode&gt;/KnockoutFeature.&lt;Mode&gt;.cs</c>); the plain rule has none.
/// </summary>
public sealed partial class KnockoutFeature : Component
{
    /// <summary>
    /// The arena's rule, whatever its kind. A fight mode answers the shared features' questions through it (see
    /// <see cref="BaseKnockoutBehaviour"/>), so that they need not know the mode.
    /// </summary>
    public BaseKnockoutBehaviour? RuleOf(LevelRefs? level) => level?.knockoutBehaviour;
}
