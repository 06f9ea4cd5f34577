namespace Knockabout.Game;

/// <summary>Where the hero race stands. The numbers are saved.</summary>
public enum EHeroRaceState
{
    None = 0,
    Start = 1,
    InProcess = 2,
    End = 3,
    WaitingNextRace = 4,
}
