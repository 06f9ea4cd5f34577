namespace Knockabout.Engine;

/// <summary>A white, outlined icon from content/icons/glyphs; an image's colour tints it.</summary>
public sealed class Glyph(string name) : Icon($"icons/glyphs/{name}.svg");
