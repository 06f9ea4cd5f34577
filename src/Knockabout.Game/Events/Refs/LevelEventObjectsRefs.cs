namespace Knockabout.Game;

/// <summary>What an arena is decorated with during each seasonal event.</summary>
public sealed class LevelEventObjectsRefs : Component
{
    public List<LevelEventObjects> levelEventsObjects = [];
}
