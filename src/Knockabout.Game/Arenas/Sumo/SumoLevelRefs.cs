namespace Knockabout.Game;

/// <summary>Marks the arena on which everyone wears the padded suit.</summary>
public sealed class SumoLevelRefs : Component;
