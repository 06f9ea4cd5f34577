namespace Knockabout.Services;

/// <summary>Whether the player went through with sharing.</summary>
public enum ShareResult
{
    Shared,
    NotShared,
}
