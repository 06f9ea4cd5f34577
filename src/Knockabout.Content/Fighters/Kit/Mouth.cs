namespace Knockabout.Content;

/// <summary>The kinds of mouth a face can have.</summary>
public enum Mouth
{
    Grin,
    Smile,
    Smirk,
    Gritted,
    Cheeky,
    Toothy,
    Fangs,
    Hidden,
}
