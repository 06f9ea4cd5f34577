namespace Knockabout.Engine;

/// <summary>
/// A component that makes its widget a target for the pointer. What it does not handle goes to the widgets above it.
/// </summary>
public interface IPointerHandler;
