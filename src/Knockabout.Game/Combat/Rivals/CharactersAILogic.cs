namespace Knockabout.Game;

/// <summary>
/// Makes one decision for every rival at a steady beat. It writes only wishes; the fighter driver carries them out.
/// </summary>
public sealed class CharactersAILogic : IStart, IDisposable
{
    private readonly CharactersFeature characters;
    private readonly LevelsFeature levels;
    private readonly LevelCompleteViewFeature levelComplete;
    private readonly RenewableCancellation fight = new();
    private readonly KickableBalls balls = new();
    private readonly RivalTargeting targeting;
    private readonly RivalSteering steering;
    private readonly RivalAttacks attacks;
    private readonly RivalErrands errands;

    public CharactersAILogic(CharactersFeature characters, LevelsFeature levels, LevelCompleteViewFeature levelComplete)
    {
        this.characters = characters;
        this.levels = levels;
        this.levelComplete = levelComplete;
        targeting = new(characters, levels);
        steering = new(characters, levels);
        attacks = new(characters, levels);
        errands = new(characters);
    }

    public void Start()
    {
        characters.OnAllCharactersSet += TryStartAI;
        levels.OnTileBonusGenerate += errands.TryWantTileBonus;
        levels.OnLevelSet += TryInitBallsKickLogic;
        levelComplete.OnLevelCompleteLeaderboardWatched += StopAI;
        levels.OnStateSet += StopAI;
        TryStartAI();
    }

    public void Dispose()
    {
        fight.Dispose();
        characters.OnAllCharactersSet -= TryStartAI;
        levels.OnTileBonusGenerate -= errands.TryWantTileBonus;
        levels.OnLevelSet -= TryInitBallsKickLogic;
        levelComplete.OnLevelCompleteLeaderboardWatched -= StopAI;
        levels.OnStateSet -= StopAI;
    }

    private void TryInitBallsKickLogic() => balls.Adopt(levels.currentLevel);

    private void TryStartAI()
    {
        EndLoop();
        if (levels.state == EnumLevelState.Running)
            WaitAndUpdateAIAsync(fight.Token).Forget();
    }

    private void StopAI()
    {
        if (levels.state == EnumLevelState.Running)
            return;

        EndLoop();
        if (levels.state != EnumLevelState.LevelComplete)
            return;

        foreach (CharacterRefs fighter in characters.allCharacters)
            fighter.peaceMode |= !fighter.isPlayer;
    }

    private void EndLoop()
    {
        fight.Renew();
        steering.ForgetFighters();
    }

    private async Task WaitAndUpdateAIAsync(CancellationToken token)
    {
        await Wait.Seconds(levels.settings.startBattleDelay, token);
        while (!levels.isControlsTutorialCompleted)
            await Wait.NextFrame(token);

        while (true)
        {
            foreach (CharacterRefs fighter in characters.allCharacters)
            {
                if (fighter.Node.ActiveInWorld && !fighter.isPlayer && !fighter.IsBystander && !fighter.AwaitsTeam)
                    Decide(fighter);
            }
            await Wait.Seconds(characters.settings.ai.aiUpdateDelay, token);
        }
    }

    private void Decide(CharacterRefs bot)
    {
        RivalErrands.ClearGoals(bot);
        targeting.FindClosestCharacter(bot);
        if (bot.aiCustomControll)
        {
            steering.MoveToCustomTarget(bot);
            return;
        }

        bot.ballToKick = balls.Choose(bot, bot.lookAtTarget);
        steering.MoveToTarget(bot);
        attacks.AttackTarget(bot);
    }
}
