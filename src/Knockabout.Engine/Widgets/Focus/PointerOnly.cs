namespace Knockabout.Engine;

/// <summary>
/// The controls below this node take no focus: they are worked by the pointer, or by keys and buttons of their own, as a
/// fight's controls are.
/// </summary>
public sealed class PointerOnly : Component;
