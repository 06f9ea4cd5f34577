namespace Knockabout.Engine;

/// <summary>
/// A gamepad's buttons by where they sit, not by what is printed on them: South is A on one layout and B or a cross on
/// others.
/// </summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Start,
    Back,
    LeftShoulder,
    RightShoulder,
    Up,
    Down,
    Left,
    Right,
}
