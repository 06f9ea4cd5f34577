namespace Knockabout.Game;

/// <summary>The record of one fight, as analytics reports it. It is saved, so a fight cut short is still reported.</summary>
public sealed class LevelRunInfo
{
    /// <summary>The arena's place in the arena order, from 1; -1 when it has none.</summary>
    public int levelNumber;
    public string location = "";

    /// <summary>One more than the player's wins on the arena.</summary>
    public int locationNumber;
    public int levelLoop;
    public string levelType = "";
    public int startNum;
    public string startSource = "";
    public string hero = "";
    public int isRestart;
    public bool isRestartLevelByBtnAtLevelCompleteView;
    public string items = "";
    public string result = "";

    /// <summary>The game went to the background during the fight, which waits to be reported at the next start.</summary>
    public bool NeedToSend;
    public int timeSeconds;
    public int continueCount;
    public int rewardSoft;
    public int place;
    public int hits;
    public int ko;
    public bool isAd;
}
