namespace Knockabout.Game;

/// <summary>Hands out experience for hits and bonuses, and keeps the level labels over the fighters.</summary>
public sealed class CharactersLevelsLogic : IStart, ITick, IDisposable
{
    private readonly CharactersFeature characters;
    private readonly LevelsFeature levels;
    private readonly ExperienceLadder ladder;
    private readonly LevelLabels labels;

    public CharactersLevelsLogic(CharactersFeature characters, LevelsFeature levels)
    {
        this.characters = characters;
        this.levels = levels;
        ladder = new(characters);
        labels = new(characters, levels, ladder);
    }

    /// <summary>For the debug menu: puts every fighter on a level, counted as the labels show it.</summary>
    [Command("fighterlevel", "Put every fighter on a level")]
    public static void DebugAddLevelToCharacter(int level)
    {
        if (!ContainerAccess.TryResolve(out CharactersLevelsLogic? instance))
        {
            Log.Error("CharactersLevelsLogic instance is not available");
            return;
        }

        foreach (CharacterRefs fighter in instance.characters.allCharacters)
        {
            instance.characters.SetCharacterLevel(fighter, 1);
            instance.characters.SetCharacterLevel(fighter, level - 1);
        }
    }

    public void Start()
    {
        characters.OnAllCharactersSet += labels.SpawnViews;
        characters.OnCharacterStateSet += TryAddExperienceAndLevels;
        characters.OnCharacterStateSet += LevelLabels.TryDisableView;
        characters.OnCharacterGetBonus += LevelLabels.PlayGetBonus;
        characters.OnCharacterGetBonus += TryChangeLevel;
        characters.OnCharacterDamagedByDynamite += TryReduceLevel;
        characters.OnCharacterActivated += LevelLabels.TryEnableView;
        characters.OnCharacterLevelSet += labels.ShowNewLevel;
        characters.OnReceivedDamageWithoutKnockout += TryAddExperienceAndLevelUseDamageSource;
        levels.OnStateSet += labels.OnChangeStateLevel;
    }

    public void Dispose()
    {
        labels.Dispose();
        characters.OnAllCharactersSet -= labels.SpawnViews;
        characters.OnCharacterStateSet -= TryAddExperienceAndLevels;
        characters.OnCharacterStateSet -= LevelLabels.TryDisableView;
        characters.OnCharacterGetBonus -= LevelLabels.PlayGetBonus;
        characters.OnCharacterGetBonus -= TryChangeLevel;
        characters.OnCharacterDamagedByDynamite -= TryReduceLevel;
        characters.OnCharacterActivated -= LevelLabels.TryEnableView;
        characters.OnCharacterLevelSet -= labels.ShowNewLevel;
        characters.OnReceivedDamageWithoutKnockout -= TryAddExperienceAndLevelUseDamageSource;
        levels.OnStateSet -= labels.OnChangeStateLevel;
    }

    public void Tick() => labels.Follow();

    // A super attack kills instead of knocking out, and still earns its hit.
    private void TryAddExperienceAndLevels(CharacterRefs fighter)
    {
        if (fighter.state == EnumCharacterState.KnockedOut)
            TryAddExperienceAndLevelUseDamageSource(fighter);
        else if (fighter is { IsDead: true, damageSource: EnumDamageSourceType.Character }
            && fighter.lastAttackedByCharacter is { state: EnumCharacterState.SupperAttack } attacker)
            ladder.AddExperienceAndLevelsForCharacter(attacker, characters.settings.experienceForSuccessfulHit);
    }

    private void TryAddExperienceAndLevelUseDamageSource(CharacterRefs victim)
    {
        victim.levelView?.Node.Active = true;
        HitCredit credit = HitCredit.For(victim);
        if (credit.VictimGains)
            ladder.AddExperienceAndLevelsForCharacter(victim, characters.settings.experienceForTakingDamage);
        if (credit.Attacker.Exists())
            ladder.AddExperienceAndLevelsForCharacter(credit.Attacker, characters.settings.experienceForSuccessfulHit);
    }

    private void TryChangeLevel(CharacterRefs fighter, EnumTileBonus bonus)
    {
        float share = bonus switch
        {
            EnumTileBonus.PostiveBonus => 0.5f,
            EnumTileBonus.NegativeBonus => -0.5f,
            EnumTileBonus.LevelUp => 1,
            EnumTileBonus.LevelDown => -1,
            _ => 0,
        };
        if (share != 0 && fighter.levelView.Exists())
            ladder.AddLevels(fighter, share);
    }

    private void TryReduceLevel(CharacterRefs fighter) => TryChangeLevel(fighter, EnumTileBonus.NegativeBonus);
}
