namespace Knockabout.Game;

/// <summary>How firmly a fighter's ragdoll follows its animation.</summary>
public enum ECharacterRagdollMixerStates
{
    Default = 0,
    Dead = 1,
    Very_Dead = 2,
    Full_Animation = 3,
}
