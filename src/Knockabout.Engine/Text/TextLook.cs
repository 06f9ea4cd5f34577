namespace Knockabout.Engine;

/// <summary>The colours that letters are painted with.</summary>
public readonly record struct TextLook(Color Top, Color Bottom, TextEdge Edge);
