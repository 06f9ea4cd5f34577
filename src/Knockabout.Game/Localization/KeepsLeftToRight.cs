namespace Knockabout.Game;

/// <summary>
/// Keeps a widget's insides as they are in a window that is mirrored for a language read from the right: digits that count,
/// a clock, a picture that faces its own way, a view into the world. The widget itself still takes its mirror place.
/// </summary>
public sealed class KeepsLeftToRight : Component;
