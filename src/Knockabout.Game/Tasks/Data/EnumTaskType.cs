namespace Knockabout.Game;

/// <summary>The kinds of task. The numbers are saved; the names are also the achievement families.</summary>
public enum EnumTaskType
{
    None = 0,
    Wins = 1,
    WinsWithOnlyLastStandingEnemyHitted = 2,
    Plays = 3,
    X5 = 4,
    Kills = 5,
    WinsAfterRevive = 6,
    WinsWithBoost = 7,
    WatchAd = 10,
    OpenArena = 11,
    OpenCloth = 12,
    WinsInARow = 13,
    OpenCharacters = 14,
    MultiHits = 20,
    KillsPerFight = 21,
    MinHitsPerFight = 22,
    MinMoneyPerFight = 23,
    WinsWith2Clothes = 24,
    WinsWith1Cloth = 25,
    MaxLevel = 26,
}
