namespace Knockabout.Game;

/// <summary>Charges the super attack from hits given and taken, and ends it when its clip is over.</summary>
public sealed class CharactersSuperAttackLogic(CharactersFeature characters, LevelsFeature levels, DebugSettings debug)
    : IStart, ITick, IDisposable
{
    private const Key ChargeKey = Key.Digit4;

    private readonly ChargedFists _fists = new(characters.settings);

    private CharactersSettings Settings => characters.settings;

    public void Start()
    {
        characters.OnCharacterStateSet.Add(TryAddSuperAttackPoints);
        characters.OnCharacterStateSet.Add(_fists.MakeCharacterSuperAttack);
        characters.OnCharacterSuperAttackReady.Add(_fists.CreateHandsGlows);
        characters.OnAllCharactersSet.Add(_fists.Forget);
        characters.OnReceivedDamageWithoutKnockout.Add(TryAddSuperAttackPointsUseDamageSource);
        characters.ChangeVisibleEffectSuperAttack.Add(_fists.ChangeVisibleEffectsSuperAttack);
    }

    public void Dispose()
    {
        characters.OnCharacterStateSet.Remove(TryAddSuperAttackPoints);
        characters.OnCharacterStateSet.Remove(_fists.MakeCharacterSuperAttack);
        characters.OnCharacterSuperAttackReady.Remove(_fists.CreateHandsGlows);
        characters.OnAllCharactersSet.Remove(_fists.Forget);
        characters.OnReceivedDamageWithoutKnockout.Remove(TryAddSuperAttackPointsUseDamageSource);
        characters.ChangeVisibleEffectSuperAttack.Remove(_fists.ChangeVisibleEffectsSuperAttack);
    }

    public void Tick()
    {
        foreach (var fighter in characters.allCharacters)
        {
            if (fighter.state == EnumCharacterState.SuperAttack && fighter.timeFromLastStateChange >= fighter.attackClipDuration)
                characters.SetCharacterState(fighter, EnumCharacterState.None);
        }

        if (debug.debugMode && Input.WasPressed(ChargeKey) && characters.player.Exists())
            AddSuperPunchPoints(characters.player, Settings.pointsForSuperAttack);
    }

    public void AddSuperPunchPoints(CharacterRefs fighter, float points)
    {
        if (!CanCharge(fighter))
            return;

        fighter.superAttackPoints = Maths.Clamp(fighter.superAttackPoints + points, 0, Settings.pointsForSuperAttack);
        if (fighter.superAttackPoints >= Settings.pointsForSuperAttack)
        {
            fighter.superAttackReady = true;
            characters.OnCharacterSuperAttackReady?.Invoke(fighter);
        }
        characters.OnCharacterSuperAttackPointsChanged?.Invoke(fighter);
    }

    private bool CanCharge(CharacterRefs fighter) => levels.battlesCount >= Settings.battlesCountForSuperAttackAccess
        && levels.isControlsTutorialCompleted
        && !fighter.superAttackReady
        && fighter.state != EnumCharacterState.SuperAttack
        && (fighter.isPlayer
            ? !levels.currentLevel.disablePlayerSuperAttack
            : Settings.aiCanSuperAttack && !levels.currentLevel.disableEnemySuperAttack);

    private void TryAddSuperAttackPoints(CharacterRefs fighter)
    {
        if (fighter.state == EnumCharacterState.KnockedOut)
            TryAddSuperAttackPointsUseDamageSource(fighter);
    }

    private void TryAddSuperAttackPointsUseDamageSource(CharacterRefs victim)
    {
        HitCredit credit = HitCredit.For(victim);
        var pointsForHit = levels.battlesCount == Settings.battlesCountForSuperAttackAccess
            ? Settings.superAttackPointsForHitAtFirstLevelPlaying
            : Settings.superAttackPointsForHit;
        if (credit.VictimGains)
            AddSuperPunchPoints(victim, Settings.superAttackPointsForTakingDamage);
        if (credit.Attacker.Exists())
            AddSuperPunchPoints(credit.Attacker, pointsForHit);
    }
}
