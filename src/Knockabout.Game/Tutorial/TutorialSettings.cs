namespace Knockabout.Game;

/// <summary>The tutorial's settings asset. Its steps carry their own values, so it holds none.</summary>
public sealed class TutorialSettings : Asset;
