namespace Knockabout.Game;

/// <summary>The authored numbers of the goals race.</summary>
public sealed class HeroRaceSettings : Asset
{
    public bool logicEnabled;

    /// <summary>The score at the end of a lane. The rivals' caps are shares of it.</summary>
    public int maxSoccerGoalsRaceValue;
    public int rewardedPlaces;

    /// <summary>The prize of each rewarded place, best first.</summary>
    public List<int> soccerGoalsRaceMoneyRewards = [];
    public float soccerGoalsRaceMoneyRewardAdMultiplier;

    /// <summary>A template for each rival.</summary>
    public List<HeroRaceCharacterData> botsDatas = [];

    /// <summary>Under a day, as is the delay: the countdown shows no days.</summary>
    public float soccerGoalsRaceDurationInHours;

    /// <summary>From seeing the result of one race to the start of the next.</summary>
    public float soccerGoalsRaceDelayInHours;
    public LevelRefs goalsRaceLevel = null!;
}
