namespace Knockabout.Services;

/// <summary>How a request for a snapshot ended.</summary>
public enum CloudStatus
{
    Success,
    Unreachable,
    StorageError,
}
