/*
 * Judges the fight when a character's state is set while the level runs. CharacterStateSet finds
 * either a fallen player, who gets the revive window or loses, or no living enemy, which is a win.
 * Changes during the controls hint are only noted, and Tick has them judged once the hint is done.
 * Delayed steps carry the token of _lifecycle, which is renewed when a fight starts or is left for
 * the lobby, so that they do not reach into the next one. A watched revive video hands over to
 * Revival.
 */
namespace Knockabout.Game;

/// <summary>Decides how a fight ends, and offers a fallen player one revive for a video.</summary>
public sealed class ReviveLogic(
    CharactersFeature characters,
    AdsFeature ads,
    LevelsFeature levels,
    KnockoutFeature knockouts,
    CamerasFeature cameras,
    TutorialFeature tutorial,
    ViewFeature views) : Logic, IStart, ITick, IDisposable
{
    private const float OfferDelay = 0.3f;
    private const float VictoryDelay = 1;

    private readonly RenewableCancellation _lifecycle = new();
    private readonly Revival _revival = new(characters, levels, cameras);
    /// <summary>
    /// Raised by Win and kept until the next Clear. In the second before LevelComplete it keeps a
    /// late fall from becoming a loss, and a further state change from counting the win twice.
    /// </summary>
    private bool _waitingForLevelComplete;

    /// <summary>Something happened while the controls hint was up, when nothing is judged.</summary>
    private bool _hasUnjudgedChange;

    private bool CanOfferRevive => !characters.PlayerRevived
        && views.HasView(EnumView.Revive)
        && ads.AdReady(EnumAdType.Rewarded, EnumAdPlacementType.Revive);

    public void Start()
    {
        Listen(levels.OnBeforeStateSet, ClearWhenFightStarts);
        Listen(levels.OnStateSet, OnChangeLevelState);
        Listen(levels.OnRestartedGame, Clear);
        Listen(ads.OnWatched, ReviveWhenAdWatched);
        Listen(characters.OnCharacterStateSet, CharacterStateSet);
    }

    public void Dispose()
    {
        _lifecycle.Dispose();
    }

    public void Tick()
    {
        if (levels.state != EnumLevelState.Running)
            return;

        _revival.CharactersNonDamageableTimer();
        // The player stands in for whoever changed; the judgement reads current states, so one
        // call covers all the noted changes.
        if (_hasUnjudgedChange && levels.isControlsTutorialCompleted && characters.player is { } player)
            CharacterStateSet(player);
    }

    private void Clear()
    {
        characters.PlayerRevived = false;
        _waitingForLevelComplete = false;
        _hasUnjudgedChange = false;
    }

    // The lobby does not clear the flags while a tutorial step is current.
    private void ClearWhenFightStarts()
    {
        if (levels.state != EnumLevelState.Running)
            return;

        Clear();
        _lifecycle.Renew();
    }

    private void OnChangeLevelState()
    {
        if (levels.state != EnumLevelState.Lobby)
            return;

        if (tutorial.currentTutorial == EnumTutorialStep.None && levels.isControlsTutorialCompleted)
            Clear();
        if (levels.prevState != EnumLevelState.Running)
            return;

        // The fight runs on for a moment after the player has left it, long enough for them to fall.
        _lifecycle.Renew();
        views.RequestHide(EnumView.Revive);
    }

    private void CharacterStateSet(CharacterRefs fighter)
    {
        if (levels.state != EnumLevelState.Running || _waitingForLevelComplete || characters.player is not { } player)
            return;

        if (!levels.isControlsTutorialCompleted)
        {
            _hasUnjudgedChange = true;
            return;
        }

        // A dead player counts only on their own change, or later changes of rivals would bring
        // the offer again. After the hint the death may be among the noted changes, so any
        // fighter's change will do.
        var playerFell = player.IsDead && (fighter == player || _hasUnjudgedChange);
        // Lowered before judging, or Tick would judge again at every tick.
        _hasUnjudgedChange = false;
        if (playerFell)
            OfferReviveOrLose();
        else if (!player.IsDead && !HasEnemies(player))
            Win();
    }

    private bool HasEnemies(CharacterRefs player)
    {
        foreach (var other in characters.allCharacters)
        {
            if (!other.isPlayer && !other.IsDead && !other.dummy && !player.SidesWith(other))
                return true;
        }
        // Also the answer when there is no other fighter, and CharacterStateSet takes it as a win
        // if the player lives.
        return false;
    }

    private void OfferReviveOrLose()
    {
        if (CanOfferRevive)
        {
            views.RequestHide(EnumView.ButtonSettings);
            OfferRevive(_lifecycle.Token).Forget();
            return;
        }

        // Result and places are set before the state, so that handlers of LevelComplete find them
        // ready.
        levels.lastLevelWon = false;
        FinishingPlaces.Assign(characters.allCharacters);
        levels.SetState(EnumLevelState.LevelComplete);
    }

    private async Task OfferRevive(CancellationToken token)
    {
        await Wait.Seconds(OfferDelay, token);
        if (knockouts.RuleOf(levels.currentLevel)?.Fatality is { } fatality)
            await Wait.RealSeconds(fatality.PlayerFadeOut, token);
        // The fight may have ended during the waits.
        if (levels.state == EnumLevelState.Running)
            views.RequestShow(EnumView.Revive);
    }

    private void Win()
    {
        _waitingForLevelComplete = true;
        views.RequestHide(EnumView.ButtonSettings);
        levels.currentLevel.winsCount++;
        FinishingPlaces.Assign(characters.allCharacters);
        levels.lastLevelWon = true;
        // Counted at once, so only the change to LevelComplete hangs on the delay.
        levels.WinsCount++;
        AsyncCallUtil.DelayedCall(VictoryDelay, () => levels.SetState(EnumLevelState.LevelComplete), _lifecycle.Token);
    }

    private void ReviveWhenAdWatched(bool watched)
    {
        if (watched && ads is { lastAdType: EnumAdType.Rewarded, lastAdPlacement: EnumAdPlacementType.Revive }
            && characters.player is { } player)
            _revival.Revive(player, _lifecycle.Token).Forget();
    }
}
