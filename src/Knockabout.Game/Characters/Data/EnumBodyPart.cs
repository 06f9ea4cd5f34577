/*
 * Numbers the ragdoll's parts from hip to head, then arms and legs, left before right.
 */
namespace Knockabout.Game;

/// <summary>The sixteen parts of a fighter's ragdoll.</summary>
public enum EnumBodyPart
{
    None = 0,
    Hip = 1,
    Stomach = 2,
    Chest = 3,
    /// <summary>
    /// ERagdollMixerBone has 8 for the head, so never cast between them.
    /// </summary>
    Head = 4,
    UpperArmLeft = 5,
    LowerArmLeft = 6,
    HandLeft = 7,
    UpperArmRight = 8,
    LowerArmRight = 9,
    HandRight = 10,
    UpperLegLeft = 11,
    LowerLegLeft = 12,
    FootLeft = 13,
    UpperLegRight = 14,
    LowerLegRight = 15,
    FootRight = 16,
}
