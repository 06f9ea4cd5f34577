namespace Knockabout.Engine;

/// <summary>A colour icon from content/icons/emoji.</summary>
public sealed class Emoji(string name) : Icon($"icons/emoji/{name}.svg");
