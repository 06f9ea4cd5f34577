namespace Knockabout.Game;

/// <summary>The keys of one alphabet with the digits, row by row from the top.</summary>
public sealed class KeyboardPage : Component
{
    /// <summary>The language that this alphabet is for, or null for the Latin one, which every language has.</summary>
    public string? language;

    /// <summary>Its first letters, on the key that turns to it.</summary>
    public string title = "";

    public bool hasCapitals;

    public List<List<KeyboardKey>> rows = [];
}
