/*
 * Connects the events of a fight to experience and to the level labels. Hits are judged by
 * HitCredit and bonuses are turned into a share of a level; both end in ExperienceLadder, which
 * moves the fighter's experience and level. LevelLabels listens to the same events to show, hide
 * and redraw the badges, and Tick makes them follow the fighters. Dispose must run so that labels
 * still waiting to appear are called off.
 */
namespace Knockabout.Game;

/// <summary>Hands out experience for hits and bonuses, and keeps the level labels over the fighters.</summary>
public sealed class CharactersLevelsLogic : Logic, IStart, ITick, IDisposable
{
    private readonly CharactersFeature _characters;
    private readonly LevelsFeature _levels;
    private readonly ExperienceLadder _ladder;
    private readonly LevelLabels _labels;

    public CharactersLevelsLogic(CharactersFeature characters, LevelsFeature levels)
    {
        _characters = characters;
        _levels = levels;
        // The labels take the same ladder, because their ring is measured against the experience
        // it asks for.
        _ladder = new(characters);
        _labels = new(characters, levels, _ladder);
    }

    /// <summary>For the debug menu: puts every fighter on a level, counted as the labels show it.</summary>
    [Command("fighterlevel", "Put every fighter on a level")]
    public static void DebugAddLevelToCharacter(int level)
    {
        // The command is static, so it has to find the running instance in the container and gives
        // up with an error when there is none.
        if (!ContainerAccess.TryResolve(out CharactersLevelsLogic? instance))
        {
            Log.Error("CharactersLevelsLogic instance is not available");
            return;
        }

        foreach (var fighter in instance._characters.allCharacters)
        {
            instance._characters.SetCharacterLevel(fighter, 1);
            // Levels are stored from zero and shown from one: an input of 5 stores 4, which the
            // label writes as 5.
            instance._characters.SetCharacterLevel(fighter, level - 1);
        }
    }

    public void Start()
    {
        Listen(_characters.OnAllCharactersSet, _labels.SpawnViews);
        Listen(_characters.OnCharacterStateSet, TryAddExperienceAndLevels);
        Listen(_characters.OnCharacterStateSet, LevelLabels.TryDisableView);
        Listen(_characters.OnCharacterGetBonus, LevelLabels.PlayGetBonus);
        Listen(_characters.OnCharacterGetBonus, TryChangeLevel);
        Listen(_characters.OnCharacterDamagedByDynamite, TryReduceLevel);
        Listen(_characters.OnCharacterActivated, LevelLabels.TryEnableView);
        Listen(_characters.OnCharacterLevelSet, _labels.ShowNewLevel);
        Listen(_characters.OnReceivedDamageWithoutKnockout, TryAddExperienceAndLevelUseDamageSource);
        Listen(_levels.OnStateSet, _labels.OnChangeStateLevel);
    }

    public void Dispose()
    {
        _labels.Dispose();
    }

    public void Tick() => _labels.Follow();

    // A super attack kills instead of knocking out, and still earns its hit.
    private void TryAddExperienceAndLevels(CharacterRefs fighter)
    {
        if (fighter.state == EnumCharacterState.KnockedOut)
            TryAddExperienceAndLevelUseDamageSource(fighter);
        else if (fighter is { IsDead: true, damageSource: EnumDamageSourceType.Character }
            && fighter.lastAttackedByCharacter is { state: EnumCharacterState.SuperAttack } attacker)
            _ladder.AddExperienceAndLevelsForCharacter(attacker, _characters.settings.experienceForSuccessfulHit);
    }

    /// <summary>
    /// Reached from a knock-out and also straight from damage that knocked nobody out, so it must
    /// not rely on the victim's state.
    /// </summary>
    private void TryAddExperienceAndLevelUseDamageSource(CharacterRefs victim)
    {
        victim.levelView?.Node.Active = true;
        HitCredit credit = HitCredit.For(victim);
        // One hit can pay both sides. A prop that nobody activated pays neither, and one set off
        // by a fighter pays the victim and that fighter.
        if (credit.VictimGains)
            _ladder.AddExperienceAndLevelsForCharacter(victim, _characters.settings.experienceForTakingDamage);
        if (credit.Attacker.Exists())
            _ladder.AddExperienceAndLevelsForCharacter(credit.Attacker, _characters.settings.experienceForSuccessfulHit);
    }

    private void TryChangeLevel(CharacterRefs fighter, EnumTileBonus bonus)
    {
        // Shares are parts of what the present level asks for. If that is 40, PositiveBonus adds
        // 20 and LevelDown takes 40. Kinds that deal in clothes or dynamite give 0 and stop at the
        // check below.
        var share = bonus switch
        {
            EnumTileBonus.PositiveBonus => 0.5f,
            EnumTileBonus.NegativeBonus => -0.5f,
            EnumTileBonus.LevelUp => 1,
            EnumTileBonus.LevelDown => -1,
            _ => 0,
        };
        // A fighter without a live label keeps its experience unchanged.
        if (share != 0 && fighter.levelView.Exists())
            _ladder.AddLevels(fighter, share);
    }

    /// <summary>
    /// Dynamite costs as much as a negative bonus, half of the present level's need.
    /// </summary>
    private void TryReduceLevel(CharacterRefs fighter) => TryChangeLevel(fighter, EnumTileBonus.NegativeBonus);
}
