namespace Knockabout.Playtest;

/// <summary>What a data folder held after a kill, against the records that the killed run had handed to the disk.</summary>
public enum KillOutcome
{
    /// <summary>The last record handed over, or the one it started from if it handed over none.</summary>
    Last,

    /// <summary>The one before the last: the last change was still on its way to the disk.</summary>
    OneBefore,

    /// <summary>A later one than any announced: it was handed over in the moment of the kill.</summary>
    Newer,

    /// <summary>Failed: the record went further back, or is one that was never handed over.</summary>
    WentBack,

    /// <summary>Failed: a file that holds the record cannot be read, or was set aside as unreadable.</summary>
    Unreadable,

    /// <summary>Failed: the restarted game did not go on from the record it found.</summary>
    NotResumed,

    /// <summary>Failed: the game ended before it was killed.</summary>
    EndedItself,
}
