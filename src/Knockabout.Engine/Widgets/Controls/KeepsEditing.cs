namespace Knockabout.Engine;

/// <summary>
/// Marks a part whose presses type into the text field being edited, as the keys of a keyboard on the screen do: a press on
/// it, unlike one anywhere else, does not end the editing.
/// </summary>
public sealed class KeepsEditing : Component;
