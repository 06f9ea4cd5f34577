namespace Knockabout.Game;

/// <summary>The root of a decoration, with the parts that belong to the lobby alone or to fights alone.</summary>
public sealed class LevelEventObjectsHolder : Component
{
    public List<Node> disableOnRunningObjects = [];
    public List<Node> disableOnLobbyObjects = [];
}
