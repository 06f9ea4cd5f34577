namespace Knockabout.Game;

/// <summary>One blow that breaks an object.</summary>
public sealed class DestructionObjectShatterData
{
    public required DestructionObjectRef destructionObject;

    /// <summary>The fighter behind the blow, if any.</summary>
    public CharacterRefs? character;

    public Vector3 velocity;
    public Vector3 shatterPoint;
}
