namespace Knockabout.Engine;

/// <summary>World axes along or about which a body can be locked.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
