namespace Knockabout.Game;

/// <summary>Copies an arena template into the scene, with every component of the copy injected.</summary>
public sealed class LevelFactory
{
    public LevelRefs CreateLevel(LevelRefs template) => template.Spawn();
}
