/*
 * Keeps one record for each fight, from its start to its result. A change to Running creates the
 * record and fills in the level, hero and items; LevelComplete adds the result, time, reward and
 * place. Messages change the current record in between or afterwards, for a revival, an advert
 * reward, a restart or a move to the background. Going to the background during a fight finishes
 * the record early and saves it, and coming back reopens it.
 */
namespace Knockabout.Game;

/// <summary>Fills the run record as a fight starts, ends, or is cut short by the game going to the background.</summary>
public sealed class LevelRunContextLogic(
    LevelRunContextFeature context,
    LevelsFeature levels,
    CharactersFeature characters,
    AnalyticsFeature analytics,
    LevelCompleteViewFeature levelComplete,
    SaveAndLoadDataFeature saveAndLoad,
    ShopFeature shop,
    ISubscriber<PlayerLeftLevelMessage> playerLeft,
    ISubscriber<ApplicationPausedMessage> paused,
    ISubscriber<ApplicationFocusedMessage> focused,
    ISubscriber<PlayerGotLevelADRewardMessage> adRewarded,
    ISubscriber<LevelRestartBtnClickedMessage> restartClicked) : Logic, IInitialize, IDisposable
{
    private readonly DisposableBag _subscriptions = new();
    private float _levelStartTime;

    private LevelRunInfo? Run => context.CurrentRun;

    // Subscribing this early puts the record ahead of the arena's build, whose listeners report it.
    public void Initialize()
    {
        Listen(levels.OnStateSet, OnStateSet);
        Listen(characters.OnPlayerRevivedSet, OnPlayerRevivedSet);
        _subscriptions.Add(playerLeft.Subscribe(_ => FillContinueCount()));
        _subscriptions.Add(paused.Subscribe(message => OnBackgroundChanged(message.Pause)));
        _subscriptions.Add(focused.Subscribe(message => OnBackgroundChanged(!message.Focus)));
        _subscriptions.Add(adRewarded.Subscribe(_ => OnPlayerGotLevelADReward()));
        _subscriptions.Add(restartClicked.Subscribe(_ => Run?.isRestartLevelByBtnAtLevelCompleteView = true));
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
    }

    private void OnStateSet()
    {
        if (levels.state == EnumLevelState.Running)
        {
            var run = context.CreateNewRun();
            if (levels.currentLevel.Exists())
                FillStartInfo(run);
            run.isRestart = levels.lastLevelStartSource == ELevelStartSource.LevelRestart ? 1 : 0;
            // The session clock is read here and again in FillFinishInfo, and the difference is
            // the fight's length.
            _levelStartTime = analytics.SessionPlayTime;
        }
        else if (levels.state == EnumLevelState.LevelComplete && levels.battlesCount != 0 && Run != null)
        {
            FillFinishInfo(Run);
        }
    }

    /// <summary>
    /// An index of 4 and the id "arena" give levelNumber 5 and location "05_arena". Without a
    /// selected template, or with an unknown level, the number is -1 and the location is the bare
    /// id, or "error" if that is empty.
    /// </summary>
    private void FillStartInfo(LevelRunInfo run)
    {
        var selected = levels.selectedLevelTemplate;
        var id = (selected ?? levels.currentLevel).id;
        var index = selected == null ? -1 : levels.GetIndexForLevel(id);
        run.levelNumber = index < 0 ? -1 : index + 1;
        run.location = index >= 0 ? $"{run.levelNumber:D2}_{id}" : id.Length > 0 ? id : "error";

        var stored = selected == null || id.Length == 0 ? null : levels.GetStoredData(id);
        run.locationNumber = stored == null ? -1 : stored.winsCount + 1;
        // Raises the stored counter as well as reporting it, so this must run once per fight: a
        // stored 7 becomes 8 in both places. On the line above, 2 wins give locationNumber 3 and
        // the stored wins stay as they are.
        run.startNum = stored == null ? -1 : ++stored.startNum;

        run.levelType = levels.GetLevelType();
        run.startSource = StringHelper.GetFormattedStringByUpperChars(levels.lastLevelStartSource.ToString());
        run.hero = characters.player?.id ?? "";
        run.items = StringHelper.ToAnalyticsCorrectFormat(characters.clothesIdsOnPlayer);
    }

    private void FillFinishInfo(LevelRunInfo run)
    {
        var player = characters.player;
        run.result = levels.lastLevelWon ? "win" : "lose";
        // Halves go to the even second: 12.5 becomes 12 and 13.5 becomes 14.
        run.timeSeconds = (int)MathF.Round(analytics.SessionPlayTime - _levelStartTime, MidpointRounding.ToEven);
        run.rewardSoft = levelComplete.GetMoneyForLevel();
        run.ko = player?.killsCount ?? 0;
        run.hits = player?.hitsCount ?? 0;
        // The first in the ranking gets 1. A player who is not in it, or a missing ranking, gives
        // 0, because IndexOf returns -1.
        run.place = Array.IndexOf(levelComplete.GetCharactersSortedByLeaderboard() ?? [], player) + 1;
        FillContinueCount();
    }

    // The flag is also cleared between fights, which must not change the record of the last one.
    private void OnPlayerRevivedSet()
    {
        if (characters.PlayerRevived)
            FillContinueCount();
    }

    private void FillContinueCount() => Run?.continueCount = characters.PlayerRevived ? 1 : 0;

    /// <summary>
    /// Pause and loss of focus both lead here, so it may run twice for one switch. A second leave
    /// only fills the record anew, and a second return finds NeedToSend already cleared.
    /// </summary>
    private void OnBackgroundChanged(bool inBackground)
    {
        if (Run is not { } run)
            return;

        if (inBackground && levels.state == EnumLevelState.Running)
        {
            // The game may never come back, so the fight is written off now and reported at the next start.
            FillFinishInfo(run);
            // The flag and the result are set after FillFinishInfo, which writes "win" or "lose",
            // and before the save, so that both are stored.
            run.NeedToSend = true;
            run.result = "game_closed";
            saveAndLoad.SaveDataWithoutDelay();
        }
        else if (!inBackground && run.NeedToSend)
        {
            // The fight goes on, so the early report is called off. The result reads "error" until
            // FillFinishInfo replaces it at the end of the fight.
            run.NeedToSend = false;
            run.result = "error";
        }
    }

    /// <summary>
    /// Replaces the reward that FillFinishInfo took from the level-complete view with the shop's
    /// amount for the last game.
    /// </summary>
    private void OnPlayerGotLevelADReward()
    {
        Run?.isAd = true;
        Run?.rewardSoft = shop.moneyForLastGame;
    }
}
