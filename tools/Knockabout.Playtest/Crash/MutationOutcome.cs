namespace Knockabout.Playtest;

/// <summary>How the game took a damaged data folder.</summary>
public enum MutationOutcome
{
    /// <summary>It played, restarted and played again.</summary>
    Played,

    /// <summary>It would not start, and said why in one line and a non-zero exit.</summary>
    Refused,

    /// <summary>Failed: it refused where it should have set the damage aside, or without one clear line.</summary>
    RefusedWrongly,

    /// <summary>Failed: it caught exceptions while it played.</summary>
    Exceptions,

    /// <summary>Failed: an exception escaped it.</summary>
    Crashed,

    /// <summary>Failed: the lobby could no longer be reached.</summary>
    Stuck,

    /// <summary>Failed: something it could not read was overwritten before a copy was kept.</summary>
    Overwritten,
}
