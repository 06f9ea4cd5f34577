/*
 * Drives the race through its states. Init takes up the saved race once, at the first lobby after
 * the controls tutorial; from then on OnUpdate watches the two deadlines. Changes go through the
 * feature, whose signal comes back here: Start fills a new table and moves on to InProcess, and
 * WaitingNextRace gets a start time if it has none ahead. The deadlines live in the feature, where
 * they are also saved.
 */
using static Knockabout.Game.EHeroRaceState;

namespace Knockabout.Game;

/// <summary>Starts races, ends them on time, and takes up the saved one at the first lobby.</summary>
public sealed class HeroRaceLogic : Component
{
    [Inject] private readonly HeroRaceFeature _race = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly PopUpShowerFeature _popUps = null!;

    private static long Now => Clock.Now.Ticks;

    private HeroRaceSettings Settings => _race.settings;

    private bool InLobby => _levels.state == EnumLevelState.Lobby;

    private long EndIfStartedNow => Now + TimeSpan.FromHours(Settings.soccerGoalsRaceDurationInHours).Ticks;

    private long NextStartIfSeenNow => Now + TimeSpan.FromHours(Settings.soccerGoalsRaceDelayInHours).Ticks;

    protected override void OnEnable()
    {
        Listen(_race.OnHeroRaceStateChanged, TryStartRace);
        Listen(_race.OnHeroRaceStateChanged, TryScheduleNextRace);
        Listen(_views.OnGetConditionOpenView, AddCondition);
        Listen(_levels.OnBeforeLevelSet, Init);
        Listen(_characters.OnPlayerCharacterIdSet, UpdatePlayersFighter);
    }

    protected override void OnUpdate()
    {
        // The lobby is asked last, so the deadline is still kept within bounds during a battle,
        // while the end itself waits for the lobby.
        if (_race.state == InProcess && HasCome(ref _race.heroRaceEndTimeInTicks, EndIfStartedNow) && InLobby)
        {
            EndRace();
            _popUps.TryShowPopUps();
        }

        if (_race.state == WaitingNextRace && HasCome(ref _race.heroRaceNextRaceStartTimeInTicks, NextStartIfSeenNow))
        {
            _views.RequestVisibility(_race.lastHeroRaceView, wanted: false);
            _race.ChangeHeroRaceState(Start);
        }
    }

    // A clock that was set back must not stretch a race, or the wait for one, beyond its full length.
    private static bool HasCome(ref long deadline, long latest)
    {
        // Written back to the feature through the ref. With a race of 2 hours due at 13:00 and the
        // clock set back to 9:00, the deadline becomes 11:00. A deadline of 0 counts as already
        // come.
        deadline = Math.Min(deadline, latest);
        return Now >= deadline;
    }

    private void Init()
    {
        if (_race.inited || !InLobby || !_levels.isControlsTutorialCompleted)
            return;

        // Set before any change of state, because the change triggers a save, and saving is
        // skipped while this is false.
        _race.inited = true;
        var (end, nextStart) = (_race.heroRaceEndTimeInTicks, _race.heroRaceNextRaceStartTimeInTicks);
        // The saved state is in lastState, as state is still None. Deadlines that passed while the
        // game was closed are dealt with first: a finished wait starts a race, and a finished race
        // is ended.
        switch (_race.lastState)
        {
            case None:
            case WaitingNextRace when nextStart > 0 && Now >= nextStart:
                _race.ChangeHeroRaceState(Start);
                break;
            case End:
            case InProcess when end > 0 && Now >= end:
                _race.newRaceStarted = false;
                EndRace();
                break;
            case InProcess when end > 0:
                _race.newRaceStarted = false;
                _race.ChangeHeroRaceState(InProcess);
                break;
            case WaitingNextRace when nextStart > 0:
                ResumeWaiting();
                break;
        }
    }

    private void ResumeWaiting()
    {
        _race.newRaceStarted = false;
        _race.ChangeHeroRaceState(WaitingNextRace);
        // The change is refused when the race is switched off, so the state is checked before
        // going on.
        if (_race is not { state: WaitingNextRace, waitingPlayerToGetReward: true })
            return;

        // The list of winners is not saved and has to be drawn up again from the saved table.
        _race.DeclareWinCharacters();
        _race.waitingPlayerToGetReward = _race.playerWinTheRace;
        _popUps.TryShowPopUps();
    }

    private void EndRace()
    {
        // Winners come first, so that listeners to the end find them ready. This also saves while
        // the state is still InProcess; a game closed at that point ends the race again at the
        // next start.
        _race.DeclareWinCharacters();
        _race.ChangeHeroRaceState(End);
    }

    private void TryStartRace()
    {
        // Heard at every change of state, including the one made below, which this check stops
        // from starting another race.
        if (_race.state != Start)
            return;

        _race.heroRaceCharactersData = [.. Settings.botsDatas.Select(NewRival), NewPlayer()];
        _race.playerWinTheRace = _race.waitingPlayerToGetReward = _race.playerGotRewardForLastRace = false;
        _race.heroRaceEndTimeInTicks = EndIfStartedNow;
        _race.newRaceStarted = true;
        // Comes last, since this change ranks the new table and saves it with its deadline.
        _race.ChangeHeroRaceState(InProcess);
    }

    /// <summary>
    /// The template supplies the odds and the starting score, while name, character and country are
    /// drawn afresh. The cap is a random share of the lane's full score with the fraction dropped:
    /// 0.55 of 50 gives 27.
    /// </summary>
    private HeroRaceCharacterData NewRival(HeroRaceCharacterData template) => new()
    {
        name = _characters.DrawRivalName(),
        canAheadPlayerScores = template.canAheadPlayerScores,
        characterID = _characters.settings.characters.RandomElement().id,
        maxRaceScoreByPercentRange = template.maxRaceScoreByPercentRange,
        countryCode = _characters.settings.DrawCountry(),
        chanceToIncreaseScoresAfterLevelComplete = template.chanceToIncreaseScoresAfterLevelComplete,
        score = template.startScore,
        maxScore = (int)(RandomHelper.Random(template.maxRaceScoreByPercentRange) * Settings.maxSoccerGoalsRaceValue),
    };

    private HeroRaceCharacterData NewPlayer() => new()
    {
        isPlayer = true,
        characterID = _characters.playerCharacterId,
        name = _characters.playerName,
        countryCode = _characters.playerCountryCode,
    };

    private void TryScheduleNextRace()
    {
        // A start time still ahead is kept, so resuming a saved wait does not lengthen it. One
        // that is 0 or left from an earlier wait is replaced, or the next race would start at
        // once.
        if (_race.state == WaitingNextRace && _race.heroRaceNextRaceStartTimeInTicks <= Now)
            _race.heroRaceNextRaceStartTimeInTicks = NextStartIfSeenNow;
    }

    private void AddCondition(EnumView view, List<Func<bool>> conditions)
    {
        if (view == EnumView.HeroRaceWaiting)
            conditions.Add(_race.CanShowHeroRaceWaitingView);
        else if (view == EnumView.HeroRace)
            conditions.Add(_race.CanShowHeroRaceView);
    }

    private void UpdatePlayersFighter()
    {
        // Outside the lobby the row keeps its character, and before the first race there is no row
        // to change.
        if (InLobby)
            _race.GetPlayerRaceData()?.characterID = _characters.playerCharacterId;
    }
}
