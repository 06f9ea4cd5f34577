namespace Knockabout.Engine;

/// <summary>Makes a static method a word of the developer console. Its parameters may be numbers, booleans or text.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute(string word, string description = "") : Attribute
{
    public string Word { get; } = word;

    public string Description { get; } = description;
}
