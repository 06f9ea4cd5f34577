namespace Knockabout.Services;

/// <summary>What becomes of a rewarded video: it plays, it fails to open, or there never is one.</summary>
public enum VideoOutcome
{
    Ok,
    Fail,
    None,
}
