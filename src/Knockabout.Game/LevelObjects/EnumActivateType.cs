namespace Knockabout.Game;

/// <summary>How a prop becomes dangerous.</summary>
public enum EnumActivateType
{
    /// <summary>Only while a kick or a weapon strike has made it so.</summary>
    None = 0,
    Always = 1,

    /// <summary>On and off in a loop, with a random pause.</summary>
    RandomFromRange = 2,

    /// <summary>For a while after something, such as a floor button, calls it.</summary>
    OnCall = 3,

    /// <summary>Once struck, for as long as it moves fast enough.</summary>
    Velocity = 4,
}
