namespace Knockabout.Content;

/// <summary>The kinds of eyes a face can have.</summary>
public enum Eyes
{
    Keen,
    Lashes,
    Sleepy,
    Startled,
    Lamps,
}
