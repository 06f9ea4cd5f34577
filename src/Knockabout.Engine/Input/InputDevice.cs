namespace Knockabout.Engine;

/// <summary>What the player's hand is on: the prompts show its glyphs, and the focus ring shows for all but the pointer.</summary>
public enum InputDevice
{
    Pointer,
    Keys,
    Pad,
}
