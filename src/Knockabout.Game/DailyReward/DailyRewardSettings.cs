namespace Knockabout.Game;

public sealed class DailyRewardSettings : Asset
{
    public List<DailyRewardData> dailyRewardDatas = [];

    /// <summary>What the special day pays when no fighter is left to give.</summary>
    public int daySevenMoneyReward;
    public List<CharacterRefs> possibleCharactersForDailyReward = [];
    public List<EventDailyReward> eventDailyRewards = [];

    /// <summary>How long a calendar that was closed with its day untaken stays away. The next start offers it at once.</summary>
    public int fightsBetweenReminders;

    public Picture? baseFrameCurrentDayStateSprite;
    public Picture? baseFrameReceivedDayStateSprite;
    public Picture? baseFrameDefaultStateSprite;
    public Picture? sevenDayFrameCurrentDayStateSprite;
    public Picture? sevenDayFrameReceivedDayStateSprite;
    public Picture? sevenDayFrameDefaultStateSprite;
    public Picture? activeADBtnSprite;
    public Picture? disabledADBtnSprite;

    public float sevenDayFrameScaleMultiplier;
    public float sevenDayFrameScalingTime;
    public float sevenDayRaysRotationSpeed;
    public Ease sevenDayScalingEase;
    public Color baseDayTextColor;
    public Color currentDayTextColor;

    /// <summary>The day advances at every start.</summary>
    public bool debugLogic;
}
