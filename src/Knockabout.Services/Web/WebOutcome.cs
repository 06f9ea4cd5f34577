namespace Knockabout.Services;

/// <summary>How a request ended.</summary>
public enum WebOutcome
{
    Success,

    /// <summary>The server answered with an error status.</summary>
    HttpError,

    /// <summary>No usable answer arrived.</summary>
    ConnectionError,
}
