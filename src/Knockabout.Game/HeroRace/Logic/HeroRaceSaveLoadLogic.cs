namespace Knockabout.Game;

/// <summary>Carries the race to and from the saved record, and saves at every change of its state.</summary>
public sealed class HeroRaceSaveLoadLogic : Component
{
    [Inject] private readonly HeroRaceFeature _race = null!;
    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoad = null!;

    protected override void OnWake()
    {
        var data = _saveAndLoad.data;
        _race.heroRaceCharactersData = data.heroRaceCharactersData;
        _race.heroRaceEndTimeInTicks = data.heroRaceEndTimeInTicks;
        _race.heroRaceNextRaceStartTimeInTicks = data.heroRaceNextRaceStartTimeInTicks;
        _race.lastState = data.lastHeroRaceState;
        _race.waitingPlayerToGetReward = data.waitingPlayerToGetReward;
        _race.playerGotRewardForLastRace = data.playerGotRewardForLastRace;
        _race.newRaceStarted = data.newRaceStarted;
    }

    protected override void OnEnable()
    {
        Listen(_saveAndLoad.OnPrepareDataForSaving, SaveData);
        Listen(_race.OnHeroRaceStateChanged, _saveAndLoad.SaveData);
    }

    private void SaveData()
    {
        // Until the saved race has been taken up the state is None, and writing that would drop the race and its prize.
        if (!_race.inited)
            return;

        var data = _saveAndLoad.data;
        data.heroRaceCharactersData = _race.heroRaceCharactersData;
        data.heroRaceEndTimeInTicks = _race.heroRaceEndTimeInTicks;
        data.heroRaceNextRaceStartTimeInTicks = _race.heroRaceNextRaceStartTimeInTicks;
        data.lastHeroRaceState = _race.state;
        data.waitingPlayerToGetReward = _race.waitingPlayerToGetReward;
        data.playerGotRewardForLastRace = _race.playerGotRewardForLastRace;
        data.newRaceStarted = _race.newRaceStarted;
    }
}
