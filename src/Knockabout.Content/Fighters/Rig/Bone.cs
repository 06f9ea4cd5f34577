namespace Knockabout.Content;

/// <summary>The fighter's sixteen bones, in the order of the game's body parts (whose numbers are one higher).</summary>
public enum Bone
{
    Hip,
    Stomach,
    Chest,
    Head,
    UpperArmLeft,
    LowerArmLeft,
    HandLeft,
    UpperArmRight,
    LowerArmRight,
    HandRight,
    UpperLegLeft,
    LowerLegLeft,
    FootLeft,
    UpperLegRight,
    LowerLegRight,
    FootRight,
}
