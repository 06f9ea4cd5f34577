namespace Knockabout.Game;

/// <summary>A breakable bone of a skeleton, and the parts of the body that it lies in.</summary>
public sealed class DestructionBodyPartSettings
{
    public required DestructionObjectRef destructionObject;
    public List<EnumBodyPart> type = [];
}
