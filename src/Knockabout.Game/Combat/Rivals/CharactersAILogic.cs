/*
 * Drives the rivals from one asynchronous loop per fight. TryStartAI starts it when fighters are
 * set in a running level; after a delay and the controls hint, each beat calls Decide for the
 * eligible rivals. Decide clears stale goals, picks a target, then a ball, then steers and
 * attacks, with later steps using what earlier ones wrote on the fighter. StopAI ends the loop
 * once the level is no longer running.
 */
namespace Knockabout.Game;

/// <summary>
/// Makes one decision for every rival at a steady beat. It writes only wishes; the fighter driver carries them out.
/// </summary>
public sealed class CharactersAILogic : Logic, IStart, IDisposable
{
    private readonly CharactersFeature _characters;
    private readonly LevelsFeature _levels;
    private readonly LevelCompleteViewFeature _levelComplete;
    private readonly RenewableCancellation _fight = new();
    private readonly KickableBalls _balls = new();
    private readonly RivalTargeting _targeting;
    private readonly RivalSteering _steering;
    private readonly RivalAttacks _attacks;
    private readonly RivalErrands _errands;

    public CharactersAILogic(CharactersFeature characters, LevelsFeature levels, LevelCompleteViewFeature levelComplete)
    {
        _characters = characters;
        _levels = levels;
        _levelComplete = levelComplete;
        _targeting = new(characters, levels);
        _steering = new(characters, levels);
        _attacks = new(characters, levels);
        _errands = new(characters);
    }

    public void Start()
    {
        Listen(_characters.OnAllCharactersSet, TryStartAI);
        Listen(_levels.OnTileBonusGenerate, _errands.TryWantTileBonus);
        Listen(_levels.OnLevelSet, TryInitBallsKickLogic);
        Listen(_levelComplete.OnLevelCompleteLeaderboardWatched, StopAI);
        Listen(_levels.OnStateSet, StopAI);
        TryStartAI();
    }

    public void Dispose()
    {
        _fight.Dispose();
    }

    private void TryInitBallsKickLogic() => _balls.Adopt(_levels.currentLevel);

    private void TryStartAI()
    {
        // The old loop goes first, so that a new set of fighters never has two loops deciding for
        // it.
        EndLoop();
        if (_levels.state == EnumLevelState.Running)
            WaitAndUpdateAIAsync(_fight.Token).Forget();
    }

    private void StopAI()
    {
        if (_levels.state == EnumLevelState.Running)
            return;

        EndLoop();
        if (_levels.state != EnumLevelState.LevelComplete)
            return;

        // Only rivals are pacified; the |= leaves the player's flag as it was.
        foreach (var fighter in _characters.allCharacters)
            fighter.peaceMode |= !fighter.isPlayer;
    }

    private void EndLoop()
    {
        _fight.Renew();
        // Circles are kept per fighter, so old fighters would otherwise stay in the dictionary.
        _steering.ForgetFighters();
    }

    private async Task WaitAndUpdateAIAsync(CancellationToken token)
    {
        await Wait.Seconds(_levels.settings.startBattleDelay, token);
        while (!_levels.isControlsTutorialCompleted)
            await Wait.NextFrame(token);

        // The loop has no exit of its own: a cancelled token ends it through the wait.
        while (true)
        {
            foreach (var fighter in _characters.allCharacters)
            {
                if (fighter.Node.ActiveInWorld && !fighter.isPlayer && !fighter.IsBystander && !fighter.AwaitsTeam)
                    Decide(fighter);
            }
            await Wait.Seconds(_characters.settings.ai.aiUpdateDelay, token);
        }
    }

    private void Decide(CharacterRefs bot)
    {
        RivalErrands.ClearGoals(bot);
        _targeting.FindClosestCharacter(bot);
        // A rival under custom control gets no ball and starts no attack here.
        if (bot.aiCustomControl)
        {
            _steering.MoveToCustomTarget(bot);
            return;
        }

        // The target just found is the ball's competitor: a ball is chosen only if it is nearer.
        bot.ballToKick = _balls.Choose(bot, bot.lookAtTarget);
        _steering.MoveToTarget(bot);
        _attacks.AttackTarget(bot);
    }
}
