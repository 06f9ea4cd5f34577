/*
 * Keeps the state, table and deadlines of the goals race, which other components read and write
 * directly. ChangeHeroRaceState is the way to move between states: it ranks the table and raises
 * the signals that start, schedule and save a race. DeclareWinCharacters settles who gets a prize,
 * and the CanShow members answer whether a view or the lobby button may appear. At start-up the
 * state is None while lastState holds the saved one, until the race is taken up again.
 */
namespace Knockabout.Game;

/// <summary>The timed race for goals against a few rivals: its state, its table, and when its windows may open.</summary>
public sealed class HeroRaceFeature : Component
{
    private static readonly EnumView[] ViewsOverButton =
    [
        EnumView.GlobalLeaderboard, EnumView.TaskView, EnumView.HeroRace, EnumView.Settings, EnumView.Offers,
        EnumView.CharactersShop, EnumView.ClothesShop, EnumView.IapsShop,
    ];

    public HeroRaceSettings settings = null!;
    public HeroRaceOpenBtnViewRefs heroRaceOpenBtn = null!;
    public HeroRaceViewRefs heroRaceView = null!;

    /// <summary>The table, best first.</summary>
    public List<HeroRaceCharacterData> heroRaceCharactersData = [];
    /// <summary>
    /// Rebuilt from the table by DeclareWinCharacters; it is not part of the saved record.
    /// </summary>
    public List<HeroRaceCharacterData> winCharacterDatas = [];

    /// <summary>Both times are ticks of the local clock, 0 while not set.</summary>
    public long heroRaceEndTimeInTicks;
    public long heroRaceNextRaceStartTimeInTicks;
    public EHeroRaceState state;
    /// <summary>
    /// The state before the latest change, but after loading it is the saved state, from which the
    /// race is resumed.
    /// </summary>
    public EHeroRaceState lastState;
    public bool playerWinTheRace;
    /// <summary>
    /// Set once the saved race has been taken up; until then nothing of the race is written to the
    /// record.
    /// </summary>
    public bool inited;
    public bool waitingPlayerToGetReward;
    public bool playerGotRewardForLastRace;
    public string hourShortcut = "";
    public string minuteShortcut = "";
    public string secondsShortcut = "";
    /// <summary>
    /// The view that is asked to close when the wait is over and a new race begins.
    /// </summary>
    public EnumView lastHeroRaceView = EnumView.HeroRace;

    /// <summary>The player has not looked at this race yet.</summary>
    public bool newRaceStarted;

    /// <summary>The window raises it after a claim.</summary>
    public Signal OnHeroRaceViewRefreshed { get; } = new();

    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly PopUpCheckerFeature _popUpChecker = null!;
    [Inject] private readonly TutorialFeature _tutorial = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoad = null!;

    public Signal OnHeroRaceStateChanged { get; } = new();
    public Signal OnHeroRaceEnd { get; } = new();

    public bool IsOver => state is EHeroRaceState.End or EHeroRaceState.WaitingNextRace;

    /// <summary>The lobby is on, and no tutorial step has the player's attention.</summary>
    public bool IsLobbyFree => _levels.state == EnumLevelState.Lobby && _tutorial.currentTutorial == EnumTutorialStep.None;

    public bool CanShowButton => _levels.state == EnumLevelState.Lobby && settings.logicEnabled
        && _popUpChecker.IsConditionCompleted(EnumView.HeroRaceButton) && !_views.IsActiveAnyViewFrom(ViewsOverButton);

    public void ChangeHeroRaceState(EHeroRaceState newState)
    {
        // Asking for the present state raises no signals, and with the race switched off no change
        // happens at all, so callers must not assume that the new state was taken.
        if (newState == state || !settings.logicEnabled)
            return;

        // Raised before the state changes, so its listeners still see the old state; those of
        // OnHeroRaceStateChanged see the new one.
        if (newState == EHeroRaceState.End)
            OnHeroRaceEnd?.Invoke();
        lastState = state;
        UpdateCharactersPlacesByScores();
        state = newState;
        OnHeroRaceStateChanged?.Invoke();
    }

    /// <summary>The player wins ties.</summary>
    public void UpdateCharactersPlacesByScores()
    {
        // Puts a new list in place of the old, so a reference kept from before holds the old
        // order, though the rows are the same objects.
        heroRaceCharactersData =
            [.. heroRaceCharactersData.OrderByDescending(row => row.score).ThenByDescending(row => row.isPlayer)];
        // Places are never shared: a rival and the player with 5 each and a rival with 3 get 2, 1
        // and 3.
        foreach (var (index, row) in heroRaceCharactersData.Index())
            row.place = index + 1;
    }

    public void DeclareWinCharacters()
    {
        // The sort is stable, so equal scores keep the order they have in the table.
        winCharacterDatas = [.. heroRaceCharactersData.OrderByDescending(row => row.score).Take(settings.rewardedPlaces)];
        playerWinTheRace = winCharacterDatas.Exists(row => row.isPlayer);
        // Once the prize has been taken, declaring the winners again does not offer it anew.
        if (!playerGotRewardForLastRace)
            waitingPlayerToGetReward = playerWinTheRace;
        _saveAndLoad.SaveData();
    }

    public void AddPlayerScores(int value)
    {
        if (GetPlayerRaceData() is { } player)
        {
            // A negative value cannot take the score below zero: 3 and -5 make 0.
            player.score = Math.Clamp(player.score + value, 0, int.MaxValue);
            Log.Info($"Player goals added : {value} - total scores : {player.score}");
        }
        else
        {
            Log.Error("Cannot find player soccer goals data");
        }

        UpdateCharactersPlacesByScores();
    }

    public HeroRaceCharacterData? GetPlayerRaceData() => heroRaceCharactersData.Find(row => row.isPlayer);

    /// <summary>
    /// Places count from 1 and the list from 0, so place 2 pays the second entry. The player must
    /// have been ranked already, and the list needs an entry for every rewarded place.
    /// </summary>
    public int GetPlayerMoneyRewardByPlace() => GetPlayerRaceData() is { } player && player.place <= settings.rewardedPlaces
        ? settings.soccerGoalsRaceMoneyRewards[player.place - 1]
        : 0;

    public bool CanShowHeroRaceView() =>
        state == EHeroRaceState.InProcess && _popUpChecker.IsConditionCompleted(EnumView.HeroRace) && IsLobbyFree;

    /// <summary>
    /// It comes by itself with a fresh result, with an unclaimed prize at start-up, and now and then during the wait.
    /// </summary>
    public bool CanShowHeroRaceWaitingView()
    {
        var hasFought = _levels.sessionBattlesCount > 0;
        // An unclaimed prize is brought up only before the session's first battle; without one,
        // the reminder needs a battle, the waiting state and the pop-up's own condition. A race in
        // the End state needs none of these, only a free lobby.
        var reminds = waitingPlayerToGetReward
            ? !hasFought
            : hasFought && state == EHeroRaceState.WaitingNextRace
                && _popUpChecker.IsConditionCompleted(EnumView.HeroRaceWaiting);
        return (reminds || state == EHeroRaceState.End) && IsLobbyFree;
    }

    public void RefreshTimeLocalizedShortcuts()
    {
        hourShortcut = Terms.Translate("hour_short");
        minuteShortcut = Terms.Translate("minute_short");
        secondsShortcut = Terms.Translate("second_short");
        Log.Info($"hourShortcut : {hourShortcut} | minuteShortcut : {minuteShortcut} | secondsShortcut : {secondsShortcut}");
    }

    protected override void OnWake()
    {
        RefreshTimeLocalizedShortcuts();
        ListenWhileAlive(Terms.LanguageChanged, RefreshTimeLocalizedShortcuts);
    }
}
