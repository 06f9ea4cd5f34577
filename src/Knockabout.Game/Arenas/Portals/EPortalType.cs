namespace Knockabout.Game;

/// <summary>What a portal does. <see cref="Kill"/> is never drawn.</summary>
public enum EPortalType
{
    Teleport,
    Kill,
    Disabled,
}
