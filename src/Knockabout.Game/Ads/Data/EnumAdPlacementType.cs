namespace Knockabout.Game;

/// <summary>The place in the game that asks for an ad. The ad service receives the name.</summary>
public enum EnumAdPlacementType
{
    None = 0,
    Banner = 1,
    MoneyAtIapsView = 2,
    AfterWin = 3,
    AfterLoose = 4,
    Revive = 5,
    RewardMultiplier = 6,
    Boost = 7,
    RefreshTasks = 8,
    UnlockLevel = 9,
    DailyArena = 10,
    DailyMoneyReward = 11,
    EventLevel = 12,
    SkipHeroRaceWaitingTimer = 13,
    HeroRaceRewardMultiplier = 14,
    CloseShop = 15,
    AfterSelectLevel = 16,
    RestartHeroRace = 17,
    LevelRestart = 18,
    NextArena = 19,
    LevelLeaved = 20,
}
