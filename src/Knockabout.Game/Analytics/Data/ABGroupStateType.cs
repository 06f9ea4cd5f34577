namespace Knockabout.Game;

/// <summary>Whether the player entered or left an A/B group.</summary>
public enum ABGroupStateType
{
    None = 0,
    Added = 1,
    Removed = 2,
}
