/*
 * Tells PlayLevel what started a fight, as the daily card does with DailyArena.
 */
namespace Knockabout.Game;

/// <summary>Why a fight started.</summary>
public enum ELevelStartSource
{
    LevelSelection = 0,
    GlobalLeaderboard = 1,
    DailyArena = 2,
    LevelRestart = 3,
    NextArena = 4,
    Tutorial = 5,
}
