namespace Knockabout.Game;

/// <summary>A designer's note of how a ragdoll should take up its animation in one state. The game never reads it.</summary>
public sealed class BlendRagdollToAnimatorSettings
{
    public EnumCharacterState characterState;
    public float blendSpeed;
    public float blendFriction;
}
