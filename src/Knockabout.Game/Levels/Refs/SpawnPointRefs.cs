namespace Knockabout.Game;

/// <summary>A place on an arena where a fighter or a ball is put.</summary>
public sealed class SpawnPointRefs : Component
{
    public EnumSpawnPointType type;

    // Copied to the fighter who spawns here.
    public bool inTeam;
    public int teamId;
    public bool teamAfterHit;
    public bool dontMoveAndAttack;
    public bool dontMoveBeforeHit;

    /// <summary>The rival waits here until its round begins.</summary>
    public bool roundRivalSpawn;
    public Node? toDisableAtLevelSpawned;
}
