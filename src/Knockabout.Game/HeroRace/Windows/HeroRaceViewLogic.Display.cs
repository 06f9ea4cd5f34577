/*
 * Draws the race window from the state held in _race. ShowRace repaints everything in one go: the
 * ad button, the lanes, the panels, then the result and the pedestal when they apply. Refresh
 * calls it after recomputing the places and before it moves the race out of End, and both matter,
 * since the lanes read the places and the win and lose panels test for End. ShowTimeLeft is
 * separate: OnUpdate calls it while the window is active, and it writes the countdown only when
 * the whole second has changed.
 */
namespace Knockabout.Game;

// What the window shows: the lanes, the result and the countdown.
public sealed partial class HeroRaceViewLogic
{
    /// <summary>
    /// The second now on screen; null matches no second, so it forces the next ShowTimeLeft to
    /// write.
    /// </summary>
    private long? _shownSeconds;

    private static string Spaced(int money) => NumberText.Grouped(money);

    private void ShowRace()
    {
        RefreshAdButton();
        ShowLanes();
        ShowPanels();
        if (_race.IsOver)
            ShowResult();
        if (_race.waitingPlayerToGetReward)
            ShowPedestal();

        var caption = _race.IsOver
            ? Refs.waitingNextTimerDescriptionLocalizationKey : Refs.inProcessTimerDescriptionLocalizationKey;
        LocalizationHelper.Localize(Refs.raceTimerDescriptionText, caption);
    }

    private void ShowPanels()
    {
        // An unpaid prize outlives End: in WaitingNextRace the win panel stays up and the waiting
        // panel stays hidden until Pay clears the flag, and the next repaint swaps them. Without a
        // debt, the win panel needs both a won race and the End state.
        var (state, won, unpaid) = (_race.state, _race.playerWinTheRace, _race.waitingPlayerToGetReward);
        Refs.winView.SetVisible(_race.IsOver && (unpaid || (won && state == EHeroRaceState.End)));
        Refs.loseView.SetVisible(state == EHeroRaceState.End && !won);
        Refs.inProcessView.SetVisible(state is EHeroRaceState.Start or EHeroRaceState.InProcess);
        Refs.waitingNextView.SetVisible(state == EHeroRaceState.WaitingNextRace && !unpaid);
    }

    private void ShowResult()
    {
        // With no data for the player the place is null, which matches no entry, so the last text
        // is used, as for a place without a text of its own. The list must therefore hold at least
        // one entry.
        var place = _race.GetPlayerRaceData()?.place;
        var description = Refs.localizedPlacements.Find(entry => entry.place == place) ?? Refs.localizedPlacements[^1];
        LocalizationHelper.Localize(
            _race.playerWinTheRace ? Refs.winnerDescription : Refs.loserDescription, description.localizationKey);
        Refs.moneyRewardText.Text = Spaced(Prize);
        Refs.adMoneyRewardText.Text = Spaced(PrizeWithVideo);
    }

    private void ShowPedestal()
    {
        // Zip stops at the shorter list, so an icon without a winner is left as it was.
        foreach (var (icon, winner) in Refs.winnersIcons.Zip(_race.winCharacterDatas))
        {
            if (!TryShowPortrait(icon, winner))
                Log.Error("Cannot find winner character");
        }
    }

    /// <summary>
    /// Hides the icon when the racer's id has no template and reports it through the result; the
    /// pedestal logs that, the lanes ignore it.
    /// </summary>
    private bool TryShowPortrait(Image icon, HeroRaceCharacterData racer)
    {
        var fighter = _characters.settings.GetCharacterTemplate(racer.characterID);
        icon.Picture = fighter?.sprite;
        icon.Node.Active = fighter is not null;
        return fighter is not null;
    }

    private void ShowLanes()
    {
        var (lanes, racers) = (Refs.heroRaceLeaderboardEntries, _race.heroRaceCharactersData);
        // Lanes are rebuilt only when the number of racers changes; otherwise they are reused and
        // bound to their racers again below. The nodes must be destroyed before the list is
        // cleared, as the list is what reaches them here.
        if (lanes.Count != racers.Count)
        {
            lanes.ForEach(lane => lane.Node.Destroy());
            lanes.Clear();
            lanes.AddRange(racers.Select(_ => Refs.heroRaceLeaderboardEntryTemplate.Spawn(Refs.entriesParent)));
        }

        foreach (var (lane, racer) in lanes.Zip(racers))
        {
            lane.heroRaceCharacterData = racer;
            ShowRacer(lane, racer);
            ShowScore(lane, racer.score);
            ShowPlace(lane, racer.place);
        }
    }

    private void ShowRacer(HeroRaceLeaderboardEntryRefs lane, HeroRaceCharacterData racer)
    {
        TryShowPortrait(lane.characterIcon, racer);
        lane.characterIconBackground.Color = racer.isPlayer ? Refs.playerIconBackgroundColor : Refs.botIconBackgroundColor;
        lane.characterCountryFlag.Picture = _characters.GetCountryFlag(racer.countryCode);
        lane.nameAndCountryHolder.Picture =
            racer.isPlayer ? Refs.playerNameAndCountyBackgroundSprite : Refs.botNameAndCountryBackgroundSprite;
        // The player's name comes from the current profile, not from the race data, so a rename
        // shows at the next repaint.
        lane.characterNameText.Text = racer.isPlayer ? CharactersFeature.NameOrDefault(_characters.playerName) : racer.name;
        lane.characterNameText.Color = racer.isPlayer ? Refs.playerNameTextColor : Refs.botNameTextColor;
        LocalizationHelper.Localize(lane.characterNameText);
    }

    private void ShowScore(HeroRaceLeaderboardEntryRefs lane, float score)
    {
        // A score of 5 against a maximum of 20 fills a quarter of the bar and puts the ball at a
        // quarter of its width. Higher scores stop at the bar's end, while the text still shows
        // the full number.
        var progress = Math.Clamp(score / _race.settings.maxSoccerGoalsRaceValue, 0, 1);
        lane.characterScoreText.Text = $"{score:0}";
        lane.progressBar.Fill = progress;
        lane.ball.Widget.Offset = lane.ball.Widget.Offset with { X = lane.progressBar.Widget.Width * progress };
    }

    private void ShowPlace(HeroRaceLeaderboardEntryRefs lane, int place)
    {
        // A place without its own entry borrows the last one, so the list must not be empty.
        var placement = Refs.heroRacePlacementsDatas.Find(entry => entry.place == place) ?? Refs.heroRacePlacementsDatas[^1];
        var rewarded = place <= _race.settings.rewardedPlaces;
        lane.winnerImage.Node.Active = place == 1 && _race.IsOver;
        lane.cupImage.Node.Active = lane.rewardText.Node.Active = rewarded;
        lane.loseText.Node.Active = !rewarded;
        lane.cupImage.Picture = placement.cup;
        // Places count from 1 and rewards from 0: place 3 reads index 2. The reward list needs an
        // entry for each rewarded place, and UpdateCharactersPlacesByScores has to run before this
        // so that the place is set.
        if (rewarded)
            lane.rewardText.Text = Spaced(_race.settings.soccerGoalsRaceMoneyRewards[place - 1]);
        else
            LocalizationHelper.Localize(lane.loseText, placement.loseTextKey);
    }

    private void ShowTimeLeft()
    {
        // A finished race counts down to the next start, a running one to its own end. A deadline
        // already past, including the 0 that StartNextRace writes, gives zero, and the division
        // drops part seconds: 1.9 seconds left shows as 1.
        var deadline = _race.IsOver ? _race.heroRaceNextRaceStartTimeInTicks : _race.heroRaceEndTimeInTicks;
        var seconds = Math.Max(0, deadline - Clock.Now.Ticks) / TimeSpan.TicksPerSecond;
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        var left = TimeSpan.FromSeconds(seconds);
        Refs.raceTimerBackgroundText.Text = Refs.raceTimerText.Text =
            $"{left.Hours}{_race.hourShortcut} : {left.Minutes:00}{_race.minuteShortcut} : {left.Seconds:00}{_race.secondsShortcut}";
    }

    private void LocalizeTimer()
    {
        // Forgetting the shown second makes the next ShowTimeLeft write the text again after a
        // language change, even within the same second.
        _shownSeconds = null;
        LocalizationHelper.Localize(Refs.raceTimerText);
        LocalizationHelper.LocalizeMaterial(Refs.raceTimerBackgroundText, LocalizationHelper.FONT_MATERIAL_DARK_GRAY_OUTLINE);
    }
}
