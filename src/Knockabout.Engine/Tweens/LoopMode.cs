namespace Knockabout.Engine;

public enum LoopMode
{
    /// <summary>Each pass begins at the start value.</summary>
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    BackAndForth,

    /// <summary>Each pass carries on from where the last one ended.</summary>
    Accumulate,
}
