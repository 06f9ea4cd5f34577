namespace Knockabout.Game;

/// <summary>An arena's decorations for one event.</summary>
public sealed class LevelEventObjects
{
    public EEventType eventType;
    public List<LevelEventObjectsSpawnData> levelEventObjectsSpawnDatas = [];
}
