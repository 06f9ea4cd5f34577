namespace Knockabout.Game;

/// <summary>The application gained or lost focus.</summary>
public readonly record struct ApplicationFocusedMessage(bool Focus);
