namespace Knockabout.Game;

/// <summary>What a key of the on-screen keyboard does.</summary>
public enum KeyboardAction
{
    Letter,
    Space,
    Delete,
    Confirm,

    /// <summary>Small letters and capitals, for the alphabets that have both.</summary>
    Shift,

    /// <summary>The next alphabet, where the game's language has one of its own besides the Latin.</summary>
    Alphabet,
}
