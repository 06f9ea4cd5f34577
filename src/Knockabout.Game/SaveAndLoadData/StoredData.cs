/*
 * Holds the whole state of a player as plain public fields, with no logic of its own. The
 * initialisers are the state of a new player: full volume, high quality, and empty strings and
 * lists in place of null. StoredDataRepair pulls numbers, dates and tasks into range directly in
 * these fields, by reference. Features may keep working copies: the graphics choices, for one, are
 * read out at start and written back when a save is prepared.
 */
namespace Knockabout.Game;

/// <summary>
/// All progress and settings of the player. Field names and their order are the saved form: add at the end, never rename.
/// </summary>
public sealed class StoredData
{
    /// <summary>How many times this record has been saved.</summary>
    public float dataVersion;
    public string gameVersion = "";

    /// <summary>
    /// Repair keeps the three volumes within 0 to 100: 150 becomes 100, while -5 and NaN both
    /// become 0, because the test is whether the value is above zero.
    /// </summary>
    public float trackVolumeInPercent = 100;
    public float soundsVolumeInPercent = 100;
    public float voiceVolumeInPercent = 100;
    public bool isVibrationsActive = true;
    /// <summary>
    /// Copied into SettingsViewFeature at start and overwritten from there before a save, as is
    /// isShadowsActive, so a value set only here after start is lost.
    /// </summary>
    public bool isHighQuality = true;
    public bool isShadowsActive = true;
    public bool isAttackBtnActive;
    public bool isHightQualitySelectedAfterAutoOptimization;
    public bool isShadowsActiveAfterAutoOptimization;

    public bool playerHasBoost;
    public bool playerUsedFreeBoost;
    public int sessionsCount;
    public bool howToPlayLevelTipShowed;
    public int interstitialCooldown;
    public string lastPlayedLevelId = "";
    public int winsCount;
    public int lastWinsCount;
    public int battlesCount;

    public string prevPlayerCharacterId = "";
    public string playerCharacterId = "";
    public bool isPlayerCharacterSelected;
    public List<string> clothesIdsOnPlayer = [];
    public string playerCountryCode = "";
    public string playerName = "";

    /// <summary>
    /// Repair clamps this to 0 to 999,999,999, so -50 becomes 0. Two amounts at the ceiling add up
    /// to 1,999,999,998, which still fits an int.
    /// </summary>
    public int money;
    public List<string> boughtSkins = [];
    public List<string> boughtClothes = [];
    public List<string> unlockedClothes = [];
    public List<string> waitShowUnlockedClothes = [];
    public bool needShowUnlockNotification;
    /// <summary>
    /// A fraction from 0 to 1, not a percentage: repair cuts 1.3 down to 1.
    /// </summary>
    public float openClothProgress;
    public bool shopWithClothesHasNewOpenedClothes;
    public bool canBuyNewCharacterInShopWithCharacters;
    public int moneyForLastGame;

    /// <summary>
    /// Repair walks this list without a null check, so it must stay a list, even if an empty one.
    /// </summary>
    public List<LevelStoredData> levels = [];
    public bool isTutorialComplete;
    public RateUsLocalData rateUs = new();

    /// <summary>
    /// Repair removes values that EnumTaskType does not define.
    /// </summary>
    public List<EnumTaskType> tasksPool = [];
    public int taskLevel;
    /// <summary>
    /// Repair drops a task whose type is undefined or whose maxProgress is zero or less, then
    /// clamps the progress and reward of those that remain.
    /// </summary>
    public List<TaskData> tasks = [];
    /// <summary>
    /// DateTime ticks. Repair turns a value of zero or below, or one from the year 9000 on, into 0,
    /// which reads as long past. The arena, blocking, event and hero race times in ticks below
    /// follow the same rule.
    /// </summary>
    public long lastTaskRefreshTicks;

    public long dailyLevelArenaEndTime;
    public string lastDailyLevelArenaID = "";
    public bool freeDailyArenaPlayed;
    public bool santaHelmPutOnFirstTime;
    public string dailyRewardSavedTime = "";
    public int dailyRewardCurrentDay;

    // No feature uses the division fields; they are carried along so that a record that has them keeps them.
    public int currentSubdivisionRank;
    public int currentSubdivisionMedals;
    public bool isDivisionQualifiaction;
    public int winStrick;
    public int loseStrick;
    public int divisionQualificationMedals;

    /// <summary>Real seconds played. Of two copies of a record, the one with more is further on.</summary>
    public double playTime;

    public List<AchievementTaskData> achievementTasksDatas = [];
    public List<AchievementSubmissionEntry> achievementsToSubmit = [];
    public bool savedDataSumbitedToAchievements;

    public int playerHeroPathPoints;
    public int previousPlayerHeroPathPoints;
    public List<HeroPathStepStoredData> heroPathSteps = [];
    public bool playerWatchBronzeLeagueTutorial;
    public bool isMedalsConvertedToUnlockedLevels;
    public bool isOpenHeroPathTutorialCompleted;
    public bool isClaimHeroPathRewardsTutorialCompleted;
    public bool isTutorialLevelTutorialCompleted;

    public bool readyToBlockGame;
    public long timeTicksToStartGameBlockingWithoutInternet;
    public long nextAvailableFreeEventLevelPlayTicks;

    public List<HeroRaceCharacterData> heroRaceCharactersData = [];
    public long heroRaceNextRaceStartTimeInTicks;
    public EHeroRaceState lastHeroRaceState;
    public long heroRaceEndTimeInTicks;
    public bool waitingPlayerToGetReward;
    public bool playerGotRewardForLastRace;
    public bool newRaceStarted;

    public List<string> lastRemoteArenasIdsOrder = [];
    /// <summary>
    /// Null until there is something to keep; repair checks its date only when it is present.
    /// </summary>
    public LeaderboardSaveData? leaderboard;
    public int playedOfflineBattlesCount;
    public int dailyRewardReceivedCount;
    public bool receivedXmasGift;
    public AnalyticsInfo analytics = new();
    public LevelRunInfo? levelRunContext;
}
