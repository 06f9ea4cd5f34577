namespace Knockabout.Game;

/// <summary>A step of the guided first minutes. Analytics reports the steps by name.</summary>
public enum EnumTutorialStep
{
    None = 0,
    Start = 1,
    Orientation = 2,
    Controls = 3,
    End = 4,
    Fall = 5,
    HowToPlayLevel = 6,
    Boost5Lvl = 7,
    OpenHeroPath = 8,
    ClaimAllHeroPathRewards = 9,
}
