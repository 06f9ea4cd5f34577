namespace Knockabout.Game;

/// <summary>Bones of the ragdoll blender. A bone is named like its value with "." for "_".</summary>
public enum ERagdollMixerBone
{
    none = 0,
    hip = 1,
    stomach = 2,
    upperLeg_L = 3,
    upperLeg_R = 4,
    chest = 5,
    lowerLeg_L = 6,
    lowerLeg_R = 7,
    head = 8,
    upperArm_L = 9,
    upperArm_R = 10,
    foot_L = 11,
    foot_R = 12,
    lowerArm_L = 13,
    lowerArm_R = 14,
    hand_L = 15,
    hand_R = 16,
}
