namespace Knockabout.Game;

/// <summary>What is put on a spawn point.</summary>
public enum EnumSpawnPointType
{
    None = 0,

    /// <summary>A fighter of a fight. The arena's first such point is the player's.</summary>
    Arena = 1,

    /// <summary>The player, while the arena is the lobby's backdrop.</summary>
    Lobby = 2,
    Tutorial = 3,
    Ball = 4,

    /// <summary>The player, after a revive.</summary>
    Respawn = 5,
}
