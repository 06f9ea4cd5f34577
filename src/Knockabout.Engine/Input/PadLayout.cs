namespace Knockabout.Engine;

/// <summary>Whose buttons a gamepad has, for the prompts that show them.</summary>
public enum PadLayout
{
    Generic,
    Xbox,
    PlayStation,
    Nintendo,
}
